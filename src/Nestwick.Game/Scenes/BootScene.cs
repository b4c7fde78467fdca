/*
 * Build sets up VelmoSystem with its prefs and resource services first, then builds the kernel,
 * and last puts the loading screen on a canvas with a menu camera.
 */
using Velmo.Framework.Systems;
using Velmo.Sdk;

namespace Nestwick;

/// <summary>The first scene: it starts the framework and the SDK behind the loading screen.</summary>
internal static class BootScene
{
    public const string Path = "Scenes/Boot";

    public static void Build()
    {
        new SceneObject(nameof(VelmoSystem)).Add(new VelmoSystem { serviceManager = Services() });
        // Until a remote value replaces it the flag is false, so levels keep their time limit.
        KernelBuilder.Build(new KernelOptions { NamedRemoteDefaults = [new(RemoteFlags.UntimedKey, false)] });
        GameCanvas.Create("Loading", GameCanvas.Panels, GameCanvas.MenuCamera()).Holding(UILoading.Build());
    }

    private static VelmoServicesManager Services() => new()
    {
        servicesObject =
        [
            new PrefsDataService(),
            new VelmoLoadResources { path = Panels.Folder },
            new VelmoLoadResourcesAsync { path = Panels.Folder },
        ],
    };
}
