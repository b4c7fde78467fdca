using System.Numerics;
using Nestwick.Content.Geometry;
using SkiaSharp;

namespace Nestwick.Content.Painting;

/// <summary>A filled area of a body.</summary>
internal sealed record Facet(Outline Outline, Wash Wash);

/// <summary>
/// Facets with one line of ink around them all. The ink goes down first and the facets cover its inner half, which leaves
/// the silhouette without ever computing it.
/// </summary>
internal sealed class Body(IReadOnlyList<Facet> facets, bool inked) : Daub
{
    public Body(Outline outline, Wash wash, bool inked = false)
        : this([new Facet(outline, wash)], inked)
    {
    }

    public override IEnumerable<Vector2> Points => facets.SelectMany(facet => facet.Outline.Points);

    public override void Paint(SKCanvas canvas)
    {
        // Glass must replace the ink and the facets beneath it, not show them, so it is put together on a layer of its own.
        var isGlass = (inked || facets.Count > 1) && facets.Any(facet => facet.Wash.IsTranslucent);
        var paths = facets.Select(facet => facet.Outline.ToPath()).ToList();
        _ = isGlass ? canvas.SaveLayer(Bounds.ToRect(), null) : canvas.Save();
        if (inked)
        {
            using var ink = Nib(Light.Ink, 2 * Light.InkWidth);
            paths.ForEach(path => canvas.DrawPath(path, ink));
        }

        foreach (var (facet, path) in facets.Zip(paths))
        {
            facet.Wash.Fill(canvas, path, isGlass ? SKBlendMode.Src : SKBlendMode.SrcOver);
            path.Dispose();
        }

        canvas.Restore();
    }
}
