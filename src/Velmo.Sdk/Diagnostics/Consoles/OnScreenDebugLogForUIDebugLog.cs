/*
 * Shows the SDK log's own buffer, keeping only a copy of it and the text made from that copy. Each
 * frame's read of Messages compares the two and joins the lines again only after a change.
 */
using System.Runtime.InteropServices;
using Velmo.Engine;

namespace Velmo.Sdk;

/// <summary>The console that shows the buffer of the SDK log.</summary>
public sealed class OnScreenDebugLogForUIDebugLog : LogConsole
{
    private static readonly PerLaunch<OnScreenDebugLogForUIDebugLog?> Live = new();

    private LogData[] shown = [];
    private string joined = "";

    public static OnScreenDebugLogForUIDebugLog? Instance => Live.Value.IsAlive() ? Live.Value : null;

    protected override string Messages
    {
        get
        {
            if (!CollectionsMarshal.AsSpan(UIDebugLog.Logs).SequenceEqual(shown))
            {
                // It has to be a copy, or the buffer would be compared with itself and no change
                // would show.
                shown = [.. UIDebugLog.Logs];
                joined = string.Join('\n', UIDebugLog.GetLogs());
            }

            return joined;
        }
    }

    protected override int FoldedPlace => 1;

    public static void Clear(string message) => Instance?.ClearMessages();

    /// <summary>Unfolds the console, or folds it.</summary>
    public static void Show() => Instance?.IsShow ^= true;

    protected override void OnCreate()
    {
        Live.Value = this;
        base.OnCreate();
    }

    /// <summary>
    /// The text needs no reset: the next read finds the emptied buffer unlike the copy and
    /// rebuilds.
    /// </summary>
    protected override void ClearMessages() => UIDebugLog.Clear();
}
