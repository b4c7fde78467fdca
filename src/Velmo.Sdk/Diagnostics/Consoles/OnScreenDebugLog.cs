/*
 * Keeps a short list of event messages for the whole launch and shows it through whichever console
 * is live. Log passes a message on to the SDK log, then puts it at the head of the list and drops
 * the console's joined text, which is built again at the next draw. While a console is up, the
 * tracking helper's ScreenLog points at Log.
 */
using Velmo.Engine;

namespace Velmo.Sdk;

/// <summary>The console for analytics events and its own checks, newest first.</summary>
public sealed class OnScreenDebugLog : LogConsole
{
    private const int MostMessages = 31;

    private static readonly PerLaunch<OnScreenDebugLog?> Live = new();
    private static readonly PerLaunch<List<string>> Events = new(() => []);

    private string? joined;

    public static OnScreenDebugLog? Instance => Live.Value.IsAlive() ? Live.Value : null;

    public static IReadOnlyList<string> events => Events.Value;

    protected override string Messages => joined ??= string.Join('\n', events);

    public static void Log(string message)
    {
        UIDebugLog.Log(message);
        // The newest is at index 0, so the last index holds the oldest. Making room first keeps
        // the list at 31 at most.
        if (Events.Value.Count >= MostMessages)
        {
            Events.Value.RemoveAt(MostMessages - 1);
        }

        if (InstanceOrComplaint() is { } console)
        {
            Events.Value.Insert(0, message + "\n");
            console.joined = null;
        }
    }

    public static void Clear(string message) => InstanceOrComplaint()?.ClearMessages();

    /// <summary>Unfolds the console, or folds it.</summary>
    public static void Show() => InstanceOrComplaint()?.IsShow ^= true;

    protected override void OnCreate()
    {
        Live.Value = this;
        VelmoTrackingHelper.ScreenLog = Log;
        base.OnCreate();
    }

    protected override void OnDestroy()
    {
        // A newer console may have taken over Live; the hook then stays, because Log would still
        // reach that one.
        if (Instance is null)
        {
            VelmoTrackingHelper.ScreenLog = null;
        }
    }

    protected override void ClearMessages()
    {
        Events.Value.Clear();
        joined = null;
    }

    protected override void DrawExtraRows()
    {
        BeginRow(cells: 2);
        if (Button("Check"))
        {
            Log("FireBaseController.FireBaseRemoteReady" + FireBaseController.FireBaseRemoteReady);
        }

        if (Button("Fire a test log"))
        {
            new VelmoLogScreenView().Post();
        }
    }

    private static OnScreenDebugLog? InstanceOrComplaint()
    {
        if (Instance is null)
        {
            // This goes to the SDK log and not to Log, which calls this method and would recurse
            // without end.
            UIDebugLog.Log("Please set a Instance");
        }

        return Instance;
    }
}
