using System.Numerics;
using Nestwick.Content.Geometry;
using SkiaSharp;

namespace Nestwick.Content.Painting;

/// <summary>Daubs that show only within an outline.</summary>
internal sealed class Clipped(Outline window, IReadOnlyList<Daub> daubs) : Daub
{
    public override void Paint(SKCanvas canvas)
    {
        using var path = window.ToPath();
        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        PaintAll(daubs, canvas);
        canvas.Restore();
    }

    protected override Area Measure() => Area.Around(window.Points).Intersection(BoundsOf(daubs));
}

/// <summary>A pool of light that fades outwards.</summary>
internal sealed class Glow(Vector2 centre, float radius, SKColor colour) : Daub
{
    public override void Paint(SKCanvas canvas)
    {
        using var path = Outline.Rect(Bounds).ToPath();
        SKColor[] fade = [colour.Faded(0.75f), colour.Faded(0.42f), colour.Faded(0.13f), colour.Faded(0)];
        new Wash(fade, centre, centre + new Vector2(radius, 0)) { IsRadial = true }.Fill(canvas, path);
    }

    protected override Area Measure() => Area.Around([centre]).Grown(radius);
}

/// <summary>An area with a soft edge: a shadow.</summary>
internal sealed class Blur(Outline outline, SKColor colour, float softness) : Daub
{
    public override void Paint(SKCanvas canvas)
    {
        using var path = outline.ToPath();
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, softness);
        using var paint = new SKPaint { IsAntialias = true, Color = colour, MaskFilter = blur };
        canvas.DrawPath(path, paint);
    }

    protected override Area Measure() => Area.Around(outline.Points).Grown(3 * softness);
}

/// <summary>The shape of other daubs in one flat colour, a little to one side.</summary>
internal sealed class Silhouette(IReadOnlyList<Daub> daubs, SKColor colour, Vector2 shift = default) : Daub
{
    public override void Paint(SKCanvas canvas)
    {
        using var flat = SKColorFilter.CreateBlendMode(colour, SKBlendMode.SrcIn);
        using var paint = new SKPaint { ColorFilter = flat };
        canvas.SaveLayer(Bounds.ToRect(), paint);
        canvas.Translate(shift.X, shift.Y);
        PaintAll(daubs, canvas);
        canvas.Restore();
    }

    protected override Area Measure() => BoundsOf(daubs).Moved(shift);
}
