using Velmo.Engine;
using Velmo.Sdk.Ports;

namespace Velmo.LocalServices;

/// <summary>Serves every port of the SDK from this computer.</summary>
public static class LocalBackends
{
    /// <summary>Installs all local services for the current launch. Call it before the kernel is made.</summary>
    public static void Install()
    {
        Backends.Install<IAdMediation>(new LocalAdNetwork(App.Settings.Get("adNetwork", new AdNetworkSettings())));
        Backends.Install<IAnalytics>(new LocalAnalytics());
        Backends.Install<IAndroidBridge>(new DesktopAndroidBridge());
        Backends.Install<IAttribution>(new LocalAttribution());
        Backends.Install<ICrashReports>(new LocalCrashReports());
        Backends.Install<IPushMessaging>(new LocalPushMessaging());
        Backends.Install<IRemoteConfig>(new LocalRemoteConfig(App.Settings.Get("remoteConfig", "")));
        Backends.Install<ISocialLogin>(new LocalSocialLogin());
    }
}
