using System.Numerics;

namespace Nestwick.Content.Geometry;

/// <summary>The space filled by an outline that is pushed out of its plane: steps, an arch, a worktop round a corner.</summary>
internal sealed record Extrusion(Outline Outline, Plane3 Plane)
{
    public Extrusion Moved(Vector3 by) => this with { Plane = Plane with { Origin = Plane.Origin + by } };

    /// <summary>Whether a box meets the outline, seen along the push.</summary>
    public bool Meets(Box3 box)
    {
        var shade = Polygons.Hull(box.Corners.Select(Plane.Locate));
        var middle = Plane.Locate(box.Centre);
        return Outline.Contours.Count(contour => Polygons.Contains(contour.Points, middle)) % 2 == 1
            || Outline.Contours.SelectMany(contour => Polygons.Edges(contour.Points))
                .Any(edge => edge.From != edge.To && Polygons.Overlap(shade, [edge.From, edge.To]));
    }
}
