using Newtonsoft.Json.Linq;

namespace Nestwick.Playtest;

/// <summary>One case of damage, played through, and a look at the disk afterwards.</summary>
internal static class SaveTrial
{
    /// <returns>A line on how it went.</returns>
    public static string Run(LaunchOptions options, SoundSave sound, SaveCase @case)
    {
        sound.WriteTo(options.DataFolder, ofFramework: @case.InSampleGame);
        @case.Damage(options.DataFolder);
        var launch = @case.Remote is { } remote ? options.WithRemoteValues(remote) : options;
        using var session = new Session(launch, acceptsDamageReports: @case.IsDamaged);
        if (@case.InSampleGame)
        {
            FrameworkPlay.Launch(session, records => Compare(@case, records.GetValueOrDefault(@case.RecordKey)));
        }
        else
        {
            Play(session, @case);
        }

        PlaytestFailure.Unless(@case.IsKept(options.DataFolder), "the damaged text is no longer on disk");
        return session.DamageReports switch
        {
            [] => "held, with no error logged",
            [var only] => $"held, after one error about the damage: {PlaytestFailure.FirstLine(only)}",
            [var first, ..] reports =>
                $"held, after {reports.Count} errors about the damage; the first: {PlaytestFailure.FirstLine(first)}",
        };
    }

    /// <summary>From the loading screen to the first level won, with a look at the record on the way.</summary>
    private static void Play(Session session, SaveCase @case)
    {
        NestwickApp.Start();
        Compare(@case, SoundSave.AtHome(session.Player));

        // The first level is the one that every record allows.
        Playthrough.Win(session.Player, level: 1);
        session.Quit();
    }

    /// <param name="loaded">The record under the case's key, as the launch read it.</param>
    private static void Compare(SaveCase @case, object? loaded)
    {
        var lost = @case.Lost(loaded is null ? [] : JObject.FromObject(loaded)).ToList();
        PlaytestFailure.Unless(lost.Count == 0, $"the record {@case.RecordKey} lost {string.Join(", ", lost)}");
    }
}
