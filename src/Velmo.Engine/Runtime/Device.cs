namespace Velmo.Engine;

/// <summary>The machine that the application runs on.</summary>
public static class Device
{
    public static DeviceInfo Info => Launch.Current.Host.Device;

    /// <summary>Which kind of network is up; it says nothing about any one server.</summary>
    public static Reachability Reachability => Launch.Current.Host.Reachability;

    /// <summary>Runs the vibration motor, where there is one.</summary>
    public static void Vibrate(int milliseconds) => Launch.Current.Host.Vibrate(milliseconds);
}

/// <summary>Facts about a machine that hold for a whole launch.</summary>
/// <param name="Platform">The kind of system, such as "Linux".</param>
/// <param name="AdvertisingId">The identifier that the system offers to advertisers; desktops have none.</param>
public sealed record DeviceInfo(string Platform, string OperatingSystem, int MemoryMegabytes, string? AdvertisingId = null);

/// <summary>How the device is connected.</summary>
public enum Reachability
{
    None,
    Carrier,
    LocalNetwork,
}
