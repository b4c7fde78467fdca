namespace Nestwick.Playtest;

/// <summary>
/// The real game without a window, with a player at it. An error in the log ends the playtest, unless it is a report of
/// damage that the game found in a save it was given: those are counted, and only a logged exception ends it.
/// </summary>
internal sealed class Session : IDisposable
{
    private readonly bool acceptsDamageReports;
    private readonly List<string> damageReports = [];

    /// <param name="acceptsDamageReports">Whether the save that the launch starts from may be damaged.</param>
    public Session(LaunchOptions options, bool acceptsDamageReports = false)
    {
        this.acceptsDamageReports = acceptsDamageReports;
        Host = new WindowlessHost(options);
        Hand = new Hand(RunFrame);
        Player = new Player(Hand);
    }

    public event Action? FrameEnded;

    public WindowlessHost Host { get; }

    public Hand Hand { get; }

    public Player Player { get; }

    /// <summary>The errors that the game logged about damage that it found, and went on from.</summary>
    public IReadOnlyList<string> DamageReports => damageReports;

    /// <summary>Whether the data folder holds a save from an earlier launch, which may be damaged.</summary>
    public static bool HasSave(LaunchOptions options) =>
        Directory.Exists(options.DataFolder) && Directory.EnumerateFiles(options.DataFolder, "prefs*.json").Any();

    /// <summary>
    /// Before the game starts: writes the save of a player who has come this far, unless the saved one is farther. A saved
    /// record is read as the game reads it, so that damage in it is reported and kept as the game does it.
    /// </summary>
    public static void PrepareSave(int frontier, int? coins = null)
    {
        // Every record allows the first level, and reading one is not without effects: leave that to the game.
        if (frontier <= 1)
        {
            return;
        }

        var hadVersion = Prefs.Has(DataManager.VersionKey);
        var record = Prefs.Has(PlayerData.Key) ? PlayerData.Load() : new PlayerData();
        if (record.level < frontier)
        {
            record.level = frontier;
            record.coin = coins ?? record.coin;
        }
        else if (hadVersion)
        {
            return;
        }

        // A record from before there were versions has just been given its completed level, which the game won't do again.
        record.Save();
    }

    /// <summary>Ends the launch, which must go as cleanly as its frames did.</summary>
    public void Quit()
    {
        Host.Dispose();
        PlaytestFailure.UnlessClean(Sift(Host.TakeErrors()), " at quitting");
    }

    public void Dispose() => Host.Dispose();

    private void RunFrame()
    {
        Host.Step();
        PlaytestFailure.UnlessClean(Sift(Host.TakeErrors()));
        FrameEnded?.Invoke();
    }

    /// <returns>The errors that fail the playtest.</returns>
    private List<string> Sift(IReadOnlyList<string> errors)
    {
        List<string> failures = [];
        foreach (var error in errors)
        {
            if (acceptsDamageReports && !PlaytestFailure.IsException(error))
            {
                damageReports.Add(error);
            }
            else
            {
                failures.Add(error);
            }
        }

        return failures;
    }
}
