namespace Nestwick;

/// <summary>The scene of the level list. The managers that it brings the first time stay for the whole launch.</summary>
internal static class HomeScene
{
    public const string Path = "Scenes/Home";

    public static void Build()
    {
        GameCanvas.BuildPanelHost(GameCanvas.MenuCamera());
        new SceneObject(nameof(DataManager)).Add<DataManager>();
        new SceneObject(nameof(SoundManager)).Add<SoundManager>();
        new SceneObject(nameof(GameManager)).Add<GameManager>();
    }
}
