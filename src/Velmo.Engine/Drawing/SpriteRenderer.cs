/*
 * Draws a sprite in the renderer's colour, over an outline picture when its material has an
 * outline width, and keeps that picture between frames.
 */
namespace Velmo.Engine;

/// <summary>Shows a sprite at its natural size, its pivot on the object's position.</summary>
public sealed class SpriteRenderer : Renderer
{
    private (Sprite Of, Material In, Sprite Picture)? outline;

    public Sprite? Sprite { get; set; }

    public Material Material { get; set; } = Material.Plain;

    internal override void Draw(Painter painter)
    {
        if (Sprite is null)
        {
            return;
        }

        if (Material.OutlineWidth > 0)
        {
            // With no outline kept yet, the first test is already true, so Value is not read from
            // null.
            if (outline?.Of != Sprite || outline.Value.In != Material)
            {
                outline = (Sprite, Material, Material.OutlineOf(Sprite));
            }

            painter.Sprite(outline.Value.Picture, Color.White.WithAlpha(Alpha));
        }

        painter.Sprite(Sprite, Color);
    }
}
