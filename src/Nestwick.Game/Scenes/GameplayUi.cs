namespace Nestwick;

/// <summary>What the gameplay scene holds in front of the room: panels, the story and the ad breaks.</summary>
public static class GameplayUi
{
    public static void Build(Camera mainCamera)
    {
        GameCanvas.BuildPanelHost(mainCamera).Holding(StoryManager.Build());
        new SceneObject(nameof(AdBreakController)).Add<AdBreakController>();
    }
}
