namespace Velmo.Sdk;

// The ways into the developer tools.
public partial class Kernel
{
    /// <summary>Runs the integration inspector and shows its report.</summary>
    public static void ShowSdkInfo() => VelmoSdkInspector.GetInstance().ShowInfo();

    /// <summary>Opens the console of analytics events.</summary>
    public void AddOnScreenDebugLog() => LogConsole.Open(OnScreenDebugLog.Instance);

    /// <summary>Opens the console of the SDK log.</summary>
    public void AddOnScreenDebugLog2() => LogConsole.Open(OnScreenDebugLogForUIDebugLog.Instance);
}
