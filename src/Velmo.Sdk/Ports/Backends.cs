using Velmo.Engine;

namespace Velmo.Sdk.Ports;

/// <summary>
/// The outside services of this launch, each behind its interface. They are installed before the kernel is made.
/// </summary>
/// <remarks>Every service answers on the frame thread, and on a later frame than the one that asked.</remarks>
public static class Backends
{
    public static IAnalytics Analytics => Get<IAnalytics>();

    public static IAttribution Attribution => Get<IAttribution>();

    public static ICrashReports CrashReports => Get<ICrashReports>();

    public static IPushMessaging PushMessaging => Get<IPushMessaging>();

    public static IRemoteConfig RemoteConfig => Get<IRemoteConfig>();

    public static ISocialLogin SocialLogin => Get<ISocialLogin>();

    /// <summary>Serves the port <typeparamref name="T"/> with this service, in place of any earlier one.</summary>
    public static void Install<T>(T service)
        where T : class => Slot<T>.Service.Value = service;

    public static T Get<T>()
        where T : class => Slot<T>.Service.Value ?? throw new InvalidOperationException($"No {typeof(T).Name} is installed.");

    private static class Slot<T>
        where T : class
    {
        public static readonly PerLaunch<T?> Service = new();
    }
}

/// <summary>A failure that an outside service reports with a code of its own.</summary>
public sealed class BackendException(int errorCode, string message) : Exception(message)
{
    public int ErrorCode => errorCode;
}
