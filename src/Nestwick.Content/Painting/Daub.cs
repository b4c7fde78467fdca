using System.Numerics;
using SkiaSharp;

namespace Nestwick.Content.Painting;

/// <summary>One act of painting, already projected and coloured. Every drawing is a list of these.</summary>
internal abstract class Daub
{
    private Area? bounds;

    /// <summary>The points that give the daub its shape; light and shadow have none.</summary>
    public virtual IEnumerable<Vector2> Points => [];

    /// <summary>Everything that the daub may touch.</summary>
    /// <remarks>Kept once measured. Binding measures every daub, so painting threads only ever read it.</remarks>
    public Area Bounds => bounds ??= Measure();

    /// <summary>Binds daubs into a drawing whose pivot is the given point of theirs.</summary>
    public static Drawing Bind(IReadOnlyList<Daub> daubs, Vector2 pivot)
    {
        return new Drawing(BoundsOf(daubs).Moved(-pivot), canvas =>
        {
            canvas.Save();
            canvas.Translate(-pivot.X, -pivot.Y);
            PaintAll(daubs, canvas);
            canvas.Restore();
        });
    }

    public abstract void Paint(SKCanvas canvas);

    protected virtual Area Measure() => Area.Around(Points).Grown(2 * Light.InkWidth);

    protected static Area BoundsOf(IReadOnlyList<Daub> daubs) => daubs.Count == 0
        ? default(Area).Grown(Light.InkWidth)
        : daubs.Select(daub => daub.Bounds).Aggregate((a, b) => a.Union(b));

    protected static void PaintAll(IEnumerable<Daub> daubs, SKCanvas canvas)
    {
        foreach (var daub in daubs)
        {
            daub.Paint(canvas);
        }
    }

    protected static SKPaint Nib(SKColor colour, float width) => new()
    {
        IsAntialias = true,
        Color = colour,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };
}
