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

    /// <summary>
    /// A check of the content that the local services show, such as the ad network's house cards, for the current launch's
    /// settings. It may run on any thread, and reads what would otherwise be read only once the first ad is wanted.
    /// </summary>
    public static Func<IReadOnlyList<HouseCardFault>> ContentCheck() =>
        HouseCards.Check(App.ContentFolder, App.Settings.Get("adNetwork", new AdNetworkSettings()).Cards);
}
