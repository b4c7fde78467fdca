using System.Collections.Concurrent;
using Nestwick.Content.Checks;
using Nestwick.Content.Json;

namespace Nestwick;

/// <summary>
/// Makes sure, behind the loading screen, that the game can use all of its content: every picture, every room laid out
/// with its props, and what its services show, such as house ads. Stories, sounds and catalogues are read before the first
/// frame. Whatever is damaged or missing refuses the start with one line that names its file.
/// </summary>
public static class ContentCheck
{
    /// <summary>Not the task itself, which the launch would dispose of at its end, running or not.</summary>
    private static readonly PerLaunch<Func<bool>> HasEnded = new(() => () => true);

    /// <summary>Content doesn't change while the game runs, so each folder is checked once.</summary>
    private static readonly ConcurrentDictionary<string, IReadOnlyList<ContentFault>> Checked = new();

    /// <summary>Whether the check has ended. The start has been refused if it found a fault.</summary>
    public static bool IsOver => HasEnded.Value();

    /// <summary>Starts the check on a worker. A folder that has been checked before is not read again.</summary>
    /// <param name="others">The rest of the content that the game shows, which comes with the services that show it. It is
    /// checked at every start, as it depends on the settings.</param>
    /// <exception cref="StartupException">The folder was found faulty before.</exception>
    public static void Start(GameContent content, Func<IEnumerable<ContentFault>> others)
    {
        var folder = App.ContentFolder;
        Func<CancellationToken, IEnumerable<ContentFault>> own;
        if (Checked.TryGetValue(folder, out var faults))
        {
            ThrowIfAny(faults);
            own = _ => [];
        }
        else
        {
            var pictures = Art.Check();
            own = quitting =>
            {
                IReadOnlyList<ContentFault> found =
                    [.. pictures(quitting), .. ContentChecker.CheckPlayable(content.Rooms, quitting)];

                // A check cut short by the launch's end has left things unread.
                if (!quitting.IsCancellationRequested)
                {
                    Checked[folder] = found;
                }

                return found;
            };
        }

        var running = Run(quitting => [.. own(quitting), .. quitting.IsCancellationRequested ? [] : others()]);
        running.Forget();
        HasEnded.Value = () => running.IsCompleted;
    }

    /// <summary>The one line that refuses a start over damaged content. The log has every fault.</summary>
    public static StartupException Refusal(ContentException failure)
    {
        Log.Warning(failure.Message);
        var others = failure.Faults.Count > 1 ? $" ({failure.Faults.Count - 1} more in the log)" : "";
        return new StartupException($"The game's content is damaged: {failure.Faults[0]}{others}", failure);
    }

    /// <param name="check">Given the token of the launch's end, after which its result is never looked at.</param>
    private static async Task Run(Func<CancellationToken, IReadOnlyList<ContentFault>> check)
    {
        var faults = await Background.Run(quitting => Task.FromResult(check(quitting)));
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
