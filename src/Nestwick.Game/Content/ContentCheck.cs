using System.Collections.Concurrent;
using Nestwick.Content.Checks;
using Nestwick.Content.Json;

namespace Nestwick;

/// <summary>
/// Makes sure, behind the loading screen, that the game can use all of its content: every picture, and every room laid out
/// with its props. Stories, sounds and catalogues are read before the first frame. Whatever is damaged or missing refuses the
/// start with one line that names its file.
/// </summary>
public static class ContentCheck
{
    /// <summary>Not the task itself, which the launch would dispose of at its end, running or not.</summary>
    private static readonly PerLaunch<Func<bool>> HasEnded = new(() => () => true);

    /// <summary>Content doesn't change while the game runs, so each folder is checked once.</summary>
    private static readonly ConcurrentDictionary<string, IReadOnlyList<ContentFault>> Checked = new();

    /// <summary>Whether the check has ended. The start has been refused if it found a fault.</summary>
    public static bool IsOver => HasEnded.Value();

    /// <summary>Starts the check on a worker, unless the folder has been checked before.</summary>
    /// <exception cref="StartupException">The folder was found faulty before.</exception>
    public static void Start(GameContent content)
    {
        var folder = App.ContentFolder;
        if (Checked.TryGetValue(folder, out var faults))
        {
            ThrowIfAny(faults);
        }
        else
        {
            var pictures = Art.Check();
            var running = Run(folder, quitting =>
                [.. pictures(quitting), .. ContentChecker.CheckPlayable(content.Rooms, quitting)]);
            running.Forget();
            HasEnded.Value = () => running.IsCompleted;
        }
    }

    /// <summary>The one line that refuses a start over damaged content. The log has every fault.</summary>
    public static StartupException Refusal(ContentException failure)
    {
        Log.Warning(failure.Message);
        var others = failure.Faults.Count > 1 ? $" ({failure.Faults.Count - 1} more in the log)" : "";
        return new StartupException($"The game's content is damaged: {failure.Faults[0]}{others}", failure);
    }

    /// <param name="check">Given the token of the launch's end, after which its result is never looked at.</param>
    private static async Task Run(string folder, Func<CancellationToken, IReadOnlyList<ContentFault>> check)
    {
        var faults = await Background.Run(quitting => Task.FromResult(check(quitting)));
        Checked[folder] = faults;
        if (faults.Count > 0)
        {
            App.Refuse(Refusal(new ContentException(faults)));
        }
    }

    private static void ThrowIfAny(IReadOnlyList<ContentFault> faults)
    {
        if (faults.Count > 0)
        {
            throw Refusal(new ContentException(faults));
        }
    }
}
