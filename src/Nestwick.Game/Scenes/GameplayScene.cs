namespace Nestwick;

/// <summary>The scene in which levels are played: its cameras and its managers. The rooms come and go within it.</summary>
public static class GameplayScene
{
    public const string Path = "Scenes/Gameplay";

    /// <summary>The room's bursts, stars and praise: over the room, its frost and the HUD, and under every other panel.</summary>
    private const int EffectCameraOrder = GameCanvas.Hud + 1;

    /// <summary>Over the panels: the coins that a popup sends to a counter.</summary>
    private const int OverlayCameraOrder = 50;

    /// <summary>In world units, with its walls and a little air.</summary>
    private const float RoomWidth = 7;

    public static void Build()
    {
        var levels = SOManager.Require<NestwickSO>();
        var camera = new SceneObject("Main Camera").Add(new Camera { Background = Theme.Peach });
        camera.Attach(new CameraController { cam = camera, blockLayer = Blocker() });
        var background = camera.Transform.AddSprite("Background", null, DrawOrder.Background);
        background.Attach(new Backdrop { cam = camera, picture = background });

        Manager(new GameplayManager { roomSO = levels, spritesBg = [background], warmer = LevelWarmer.Create() });
        Manager(new TimeManager());
        Manager(new FactoryManager
        {
            container = Stage(),
            nestwickSO = levels,
            completeTextTemplate = EffectTemplates.Praise,
        });
        Manager(new EffectManager
        {
            mainCamera = camera,
            cameraEffect = new SceneObject("Effect Camera").Add(new Camera { Layer = Layer.Effects, Order = EffectCameraOrder }),
            cameraOverlay =
                new SceneObject("Overlay Camera").Add(new Camera { Layer = Layer.Overlay, Order = OverlayCameraOrder }),
            starTemplate = EffectTemplates.Star,
            coinTemplate = EffectTemplates.Coin,
            completeParticleTemplate = EffectTemplates.Burst,
            freezeEffect = FrostOverlay.Build(),
        });
        Manager(new TutorialManager { handTemplates = GuideTemplates.Hand, panelTutZoom = GuideTemplates.ZoomHint() });
        Manager(new SpriteWarmer { Sprites = [.. Art.AllIn("play"), .. Art.AllIn("particles")] });
        GameplayUi.Build(camera);
    }

    private static void Manager(Component manager) => new SceneObject(manager.GetType().Name).Add(manager);

    /// <summary>Holds the rooms. On a narrow screen it is a little smaller, or the camera would crop their corners.</summary>
    private static Transform Stage()
    {
        var stage = new SceneObject("Level").Transform;
        stage.LocalScale = new Vector3(Math.Min(1, CameraController.NarrowestWidth / RoomWidth));
        return stage;
    }

    private static SceneObject Blocker() =>
        Canvas.Create("Blocker", CameraController.UnderPanels).Holding(Widgets.Fill(Color.Clear).Stretched()).SceneObject;
}
