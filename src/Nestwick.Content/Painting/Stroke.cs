using System.Numerics;
using Nestwick.Content.Geometry;
using SkiaSharp;

namespace Nestwick.Content.Painting;

/// <summary>A line along an outline; with ink around it, it reads as a rod or a rope. Lengths are in world units.</summary>
internal sealed class Stroke(Outline outline, SKColor colour, float width, bool inked = false, float dash = 0) : Daub
{
    public override IEnumerable<Vector2> Points => outline.Points;

    public override void Paint(SKCanvas canvas)
    {
        using var path = outline.ToPath();
        using var dashes = dash > 0 ? SKPathEffect.CreateDash([dash, dash + width], 0) : null;
        using var nib = Nib(Light.Ink, width + (2 * Light.InkWidth));
        nib.PathEffect = dashes;
        if (inked)
        {
            canvas.DrawPath(path, nib);
        }

        (nib.Color, nib.StrokeWidth) = (colour, width);
        canvas.DrawPath(path, nib);
    }

    protected override Area Measure() => base.Measure().Grown(width / 2);
}
