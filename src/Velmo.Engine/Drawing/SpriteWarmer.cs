namespace Velmo.Engine;

/// <summary>
/// Shows nothing, but has its sprites painted on worker threads, a few at a time and in order, and keeps their pixels. The frame
/// that first shows one of them then has nothing to wait for.
/// </summary>
public sealed class SpriteWarmer : Renderer
{
    public IReadOnlyList<Sprite> Sprites { get; set; } = [];

    /// <summary>They are wanted at any moment, so all workers start on them at once.</summary>
    public bool IsUrgent { get; set; }

    internal override void Draw(Painter painter)
    {
        for (var i = 0; i < Sprites.Count; i++)
        {
            painter.Warm(Sprites[i], IsUrgent);
        }
    }
}
