/*
 * Builds the tree that the kernel searches when it is created: a root object with the kernel on
 * it, a child object for each of the SDK's own controllers, and the banner strip and popups. Build
 * wraps Assemble in a template and instantiates it. Kernel.OnCreate registers the services and
 * runs the hooks that it finds in this tree, so whatever it should find has to be added inside
 * Assemble.
 */
using Velmo.Engine;
using Velmo.Engine.UI;
using Velmo.Sdk.UI;

namespace Velmo.Sdk;

/// <summary>Makes the kernel's object, with every service and popup of the SDK. A game's boot scene calls it once.</summary>
public static class KernelBuilder
{
    // Both lie above a game's canvases, with the banner between them and full-screen ads in front.
    private const int BannerStripOrder = 700;
    private const int PopupOrder = 900;

    public static Kernel Build(KernelOptions? options = null) =>
        new Template<Kernel>(() => Assemble(options ?? new KernelOptions())).Instantiate();

    private static Kernel Assemble(KernelOptions options)
    {
        var root = new SceneObject("Kernel");
        // AddAnalytics runs while this initialiser is evaluated, so the analytics objects are the
        // root's first children. The root also serves as the parameter retriever's object, because
        // the game's components are added to it below.
        var kernel = root.Add(new Kernel
        {
            fireBase = AddAnalytics(root, options),
            databases = [.. options.Databases],
            remoteDatabases = [.. options.Components.OfType<BaseRemoteDatabaseScript>()],
            autoCheckInternet = SdkSettings.Current.AutoCheckInternet,
            parameterValueRetriever = root,
        });
        Below(root, new AppFlyerController { appID_GP = App.Info.Identifier });
        AdsBuilder.Build(root);
        Below(root, new FacebookController());
        Below(root, new DownloadLevelManager());
        // These go on the root itself, not on children, since the kernel looks there for the start
        // hooks and the parameter retriever. The remote databases among them are the same
        // instances as in the array above.
        foreach (var component in options.Components)
        {
            root.Add(component);
        }

        SyncToBanner.Build(BannerStripOrder, root.Transform);
        Canvas.Create("Popups", PopupOrder, root.Transform)
            .Holding(RateUsLayout.Build(), NoInternetPanel.Build(), ForceUpdate.Build());
        Assets.Register(UserSegment.TableAsset, () => SdkRemoteDefaults.CampaignSegments);
        return kernel;
    }

    private static FireBaseController AddAnalytics(SceneObject root, KernelOptions options)
    {
        // Comes first because the Firebase controller is handed this instance.
        var remoteConfig = Below(root, new RemoteConfigController
        {
            defaultRemoteDatabase = SdkRemoteDefaults.Create(),
            defaultConfigs = [.. options.RemoteDefaults],
            defaultConfigs2 = [.. options.NamedRemoteDefaults],
        });
        return Below(root, new FireBaseController { remoteConfigController = remoteConfig });
    }

    private static T Below<T>(SceneObject root, T component)
        where T : Component => new SceneObject(typeof(T).Name, root.Transform).Add(component);
}
