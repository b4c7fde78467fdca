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
    private static readonly PerLaunch<Task> Running = new(() => Task.CompletedTask);

    /// <summary>Content doesn't change while the game runs, so each folder is checked once.</summary>
    private static readonly ConcurrentDictionary<string, IReadOnlyList<ContentFault>> Checked = new();

    /// <summary>Whether the check has ended. The start has been refused if it found a fault.</summary>
    public static bool IsOver => Running.Value.IsCompleted;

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
            var running = Run(folder, () => [.. pictures(), .. ContentChecker.CheckPlayable(content.Rooms)]);
            running.Forget();
            Running.Value = running;
        }
    }

    /// <summary>The one line that refuses a start over damaged content. The log has every fault.</summary>
    public static StartupException Refusal(ContentException failure)
    {
        Log.Warning(failure.Message);
        var others = failure.Faults.Count > 1 ? $" ({failure.Faults.Count - 1} more in the log)" : "";
        return new StartupException($"The game's content is damaged: {failure.Faults[0]}{others}", failure);
    }

    private static async Task Run(string folder, Func<IReadOnlyList<ContentFault>> check)
    {
        var faults = await Background.Run(check);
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
