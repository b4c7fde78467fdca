using Velmo.Engine.UI;
using VelmoFramework.Scripts.UIModule;

namespace Velmo.Framework.Tests;

/// <summary>
/// A test host whose framework has started: the given services, then saved values and the packaged-asset loaders.
/// </summary>
internal sealed class FrameworkHost : TestHost
{
    public FrameworkHost(params VelmoServiceSo[] services)
        : this("{}", services)
    {
    }

    /// <param name="settings">A JSON object.</param>
    public FrameworkHost(string settings, params VelmoServiceSo[] services)
        : base(options => options with { Settings = Settings.Empty.With(settings) })
    {
        Scenes.Register("Empty", () => { });
        Start(services);
    }

    /// <summary>Quits, and starts again on the same saved data with fresh services.</summary>
    public void Restart(params VelmoServiceSo[] services)
    {
        Relaunch();
        Start(services);
    }

    public PanelManager AddPanelManager() => Canvas.Create("Panels", order: 0).Attach(new PanelManager());

    private static void Start(VelmoServiceSo[] services) => new SceneObject("VelmoSystem").Add(new VelmoSystem
    {
        serviceManager = new()
        {
            servicesObject = [.. services, new PrefsDataService(), new VelmoLoadResources(), new VelmoLoadResourcesAsync()],
        },
    });
}
