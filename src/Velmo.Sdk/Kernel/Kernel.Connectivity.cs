using Velmo.Engine;

namespace Velmo.Sdk;

// The connectivity poll. It stops when the connection is lost, until somebody arms it again.
public partial class Kernel
{
    private const int DefaultCheckGap = 30;

    private static readonly PerLaunch<Action?> Disconnected = new();
    private static readonly PerLaunch<Action<bool>?> PauseRequest = new();

    private Routine? waitCheckInternet;

    public static ref Action? OnInternetDisconnected => ref Disconnected.Value;

    /// <summary>The no-connection popup asks the game to pause (true) or to go on (false).</summary>
    public static ref Action<bool>? NeedPauseGame => ref PauseRequest.Value;

    /// <summary>Raises <see cref="NeedPauseGame"/> for the no-connection popup.</summary>
    internal static void RequestPause(bool pause) => Listeners.Notify(NeedPauseGame, pause, "Kernel.NeedPauseGame");

    public static bool IsInternetConnection() => Device.Reachability != Reachability.None;

    public static void StartCheckConnectInternet() => kernel?.CheckConnectInternet();

    public void CheckConnectInternet()
    {
        if (IsInternetConnection())
        {
            WaitCheckInternet();
            return;
        }

        waitCheckInternet?.Stop();
        waitCheckInternet = null;
        Listeners.Notify(OnInternetDisconnected, "Kernel.OnInternetDisconnected");
    }

    /// <summary>Arms the next check, unless one is pending or the remote gap turns the poll off.</summary>
    public void WaitCheckInternet()
    {
        if (waitCheckInternet is null
            && RemoteConfigHelper.GetValueInt(RemoteConfigKey.check_internet_time_gap, DefaultCheckGap) is > 0 and var gap)
        {
            waitCheckInternet = StartRoutine(CheckAfter(gap));
        }
    }

    private IEnumerable<Wait> CheckAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        waitCheckInternet = null;
        CheckConnectInternet();
    }
}
