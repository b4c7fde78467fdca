using Newtonsoft.Json;

namespace Nestwick.Playtest;

/// <summary>The real game without a window, with a player at it. An error in the log ends the playtest.</summary>
internal sealed class Session : IDisposable
{
    public Session(LaunchOptions options)
    {
        Host = new WindowlessHost(options);
        Hand = new Hand(RunFrame);
        Player = new Player(Hand);
    }

    public event Action? FrameEnded;

    public WindowlessHost Host { get; }

    public Hand Hand { get; }

    public Player Player { get; }

    /// <summary>
    /// Before the game starts: writes the save of a player who has come this far, unless the saved one is farther.
    /// </summary>
    public static void PrepareSave(int frontier, int? coins = null)
    {
        var record = JsonConvert.DeserializeObject<PlayerData>(Prefs.GetString(PlayerData.Key, "{}")) ?? new PlayerData();
        if (record.level < frontier)
        {
            record.level = frontier;
            record.coin = coins ?? record.coin;
            record.Save();
        }
    }

    /// <summary>Ends the launch, which must go as cleanly as its frames did.</summary>
    public void Quit()
    {
        Host.Dispose();
        PlaytestFailure.UnlessClean(Host.TakeErrors(), " at quitting");
    }

    public void Dispose() => Host.Dispose();

    private void RunFrame()
    {
        Host.Step();
        PlaytestFailure.UnlessClean(Host.TakeErrors());
        FrameEnded?.Invoke();
    }
}
