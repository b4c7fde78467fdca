namespace Velmo.Engine;

/// <summary>Shows a sprite at its natural size, its pivot on the object's position.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    public Material Material { get; set; } = Material.Plain;

    internal override void Draw(Painter painter)
    {
        if (Sprite is not null)
        {
            painter.Sprite(Sprite, Color, Material);
        }
    }
}

/// <summary>How a sprite is finished: plain, or with an outline around its silhouette.</summary>
/// <param name="OutlineWidth">In the sprite's pixels.</param>
public sealed record Material(Color OutlineColor, float OutlineWidth)
{
    public static Material Plain { get; } = new(Color.Clear, 0);
}
