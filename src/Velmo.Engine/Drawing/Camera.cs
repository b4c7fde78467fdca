using System.Numerics;

namespace Velmo.Engine;

/// <summary>An orthographic view of the renderers of one <see cref="Engine.Layer"/>, centred on its object.</summary>
public sealed class Camera : Sheet
{
    /// <summary>The camera that shows the world, if there is one.</summary>
    public static Camera? Main => Roster<Sheet>.Live.Find(static sheet => sheet is Camera { Layer: Layer.World }) as Camera;

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = 7.5f;

    public Layer Layer { get; set; }

    /// <summary>What the main camera shows where nothing is drawn.</summary>
    public Color Background { get; set; } = Color.Black;

    /// <summary>The part of the world that it shows.</summary>
    public Rect View => Rect.Between(ScreenToWorld(Vector2.Zero), ScreenToWorld(Screen.Size));

    /// <summary>Pixels of the screen to a world unit.</summary>
    public float Zoom => Screen.Height / (2 * Size);

    public Vector2 ScreenToWorld(Vector2 screenPoint) => Transform.Position.XY + ((screenPoint - (Screen.Size / 2)) / Zoom);

    public Vector2 WorldToScreen(Vector2 worldPoint) => ((worldPoint - Transform.Position.XY) * Zoom) + (Screen.Size / 2);

    internal override void Draw(Painter painter)
    {
        // By the screen and not by the zoom: a camera move must not have every sprite painted again.
        painter.Density = painter.DeviceScale * Math.Min(Screen.Width / 1080f, Screen.Height / 1920f);
        painter.SpritePixelsPerUnit = Sprite.PixelsPerUnit;
        painter.Tint = Color.White;
        var view = Matrix3x2.CreateScale(Zoom) * Matrix3x2.CreateTranslation(WorldToScreen(Vector2.Zero));
        foreach (var renderer in Renderer.BackToFront())
        {
            if (renderer.Layer == Layer && !renderer.IsInCanvas)
            {
                painter.ToScreen = renderer.Transform.WorldMatrix * view;
                renderer.Draw(painter);
            }
        }
    }
}

/// <summary>Which camera draws a renderer.</summary>
public enum Layer
{
    World,
    Effects,

    /// <summary>For a camera over the canvases: what moves from one panel to another must not pass under either.</summary>
    Overlay,
}
