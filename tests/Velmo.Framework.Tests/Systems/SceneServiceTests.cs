/*
 * Checks that a placement switch raises one event per real change, ignores a repeat, and leaves
 * the scene load to a later host step.
 */
namespace Velmo.Framework.Tests.Systems;

public sealed class SceneServiceTests
{
    [Fact]
    public void A_switch_is_announced_and_loaded_once_and_holds_even_without_a_scene()
    {
        var (scenes, tracking) = (new VelmoSceneService(), new VelmoTrackingService());
        using var host = new FrameworkHost(scenes, tracking);
        var (switches, loads) = (host.Record<SwitchPlacementEvent>(), 0);
        Scenes.Register("Scenes/Home", () => loads++);

        scenes.SwitchScene(GamePlacement.Home);
        scenes.SwitchScene(GamePlacement.Home);
        // The placement changes within the call, but the registered loader has not run until the
        // host steps.
        Assert.Equal((GamePlacement.Home, 0), (scenes.GetCurrentGamePlacement(), loads));
        host.Step(3);
        scenes.SwitchScene(GamePlacement.Gameplay);

        // Gameplay has no registered scene, so an error is logged, yet placement, location and
        // event still move on.
        host.ExpectError("Gameplay");
        Assert.Equal((GamePlacement.Gameplay, "gameplay", 1), (scenes.GetCurrentGamePlacement(), tracking.location, loads));
        Assert.Equal([new(GamePlacement.Loading, GamePlacement.Home), new(GamePlacement.Home, GamePlacement.Gameplay)], switches);
    }
}
