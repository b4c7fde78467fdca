namespace Nestwick;

/// <summary>The game's canvases, and the order in which they lie over one another.</summary>
internal static class GameCanvas
{
    /// <summary>The level's own panel lies apart, under the room's effects, which lie under every other panel.</summary>
    public const int Hud = 8;

    public const int Panels = 10;
    public const int Cheats = 25;
    public const int Notifications = 30;

    public static Canvas Create(string name, int order, Camera camera)
    {
        var canvas = Canvas.Create(name, order);
        canvas.Camera = camera;
        return canvas;
    }

    /// <summary>The camera of a scene without a room.</summary>
    public static Camera MenuCamera() => new SceneObject("Main Camera").Add(new Camera { Background = Theme.Peach });

    /// <summary>Gives a scene what it needs to show panels.</summary>
    public static Canvas BuildPanelHost(Camera camera)
    {
        new SceneObject(nameof(CheatManager)).Add<CheatManager>();
        return Create("Canvas", Panels, camera).Holding(Ui.Layer(nameof(PanelManager)).With(new PanelManager()));
    }
}
