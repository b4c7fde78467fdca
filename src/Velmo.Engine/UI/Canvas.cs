using System.Numerics;

namespace Velmo.Engine.UI;

/// <summary>
/// The root of a tree of UI objects: it covers the screen, and draws its children in their order. A canvas inside another
/// is a sheet of its own, with its own order.
/// </summary>
public sealed class Canvas : Sheet
{
    /// <summary>The canvas is scaled so that at least this much of it fits the screen. Without one, a unit is a pixel.</summary>
    public Vector2? ReferenceSize { get; set; } = new(1080, 1920);

    /// <summary>
    /// With a camera, the world positions of the canvas's objects lie in its view; without, they are screen pixels.
    /// </summary>
    public Camera? Camera { get; set; }

    /// <summary>While false, the pointer passes through all of it.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>Pixels of the screen to a unit of the canvas.</summary>
    public float ScaleFactor => ReferenceSize is { } fitted ? Math.Min(Screen.Width / fitted.X, Screen.Height / fitted.Y) : 1;

    internal Vector2 Size => Screen.Size / ScaleFactor;

    internal Vector3 WorldCentre => new(Camera?.Transform.Position.XY ?? (Screen.Size / 2), 0);

    internal Vector3 WorldScale => new(ScaleFactor / (Camera?.Zoom ?? 1));

    internal Matrix3x2 ScreenMatrix => Placement.Matrix(Screen.Size / 2, 0, new Vector2(ScaleFactor));

    /// <summary>Makes an object with a canvas.</summary>
    public static Canvas Create(string name, int order, Transform? parent = null) =>
        SceneObject.WithRect(name, parent).Add(new Canvas { Order = order });

    /// <summary>The front-most graphic that blocks the pointer at a point of the screen, if any.</summary>
    public static Graphic? GraphicAt(Vector2 screenPoint)
    {
        if (!Screen.Bounds.Contains(screenPoint))
        {
            return null;
        }

        var sheets = BackToFront();
        for (var i = sheets.Count - 1; i >= 0; i--)
        {
            if (sheets[i] is Canvas { BlocksPointer: true } canvas
                && (!App.IsPaused || canvas.IgnoresPause)
                && CanvasTree.Hit(canvas.Transform, canvas.ScreenMatrix, screenPoint) is { } graphic)
            {
                return graphic;
            }
        }

        return null;
    }

    /// <summary>Applies the layout rules of an object and its children now, rather than at the frame's end.</summary>
    public static void Arrange(Transform root) => CanvasTree.Arrange(root);

    internal static void ArrangeAll()
    {
        var sheets = Roster<Sheet>.Live;
        for (var i = 0; i < sheets.Count; i++)
        {
            if (sheets[i] is Canvas canvas)
            {
                Guard.Run(static root => CanvasTree.Arrange(root), canvas.Transform);
            }
        }
    }

    internal override void Draw(Painter painter)
    {
        painter.Density = painter.DeviceScale * ScaleFactor;
        painter.SpritePixelsPerUnit = 1;
        CanvasTree.Draw(Transform, ScreenMatrix, Color.White, painter);
    }

    internal override void Attached() => LayoutRect.Canvas = this;
}
