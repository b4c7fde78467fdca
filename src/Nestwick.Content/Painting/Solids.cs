using System.Numerics;
using Nestwick.Content.Geometry;
using SkiaSharp;

namespace Nestwick.Content.Painting;

/// <summary>A colour and how strongly the light models it: 1 for a solid, 0 for something that shines by itself.</summary>
internal readonly record struct Material(SKColor Colour, float Relief)
{
    public SKColor Facing(Vector3 normal) => Light.Shade(Colour, Relief * Light.Darkness(normal));
}

/// <summary>Turns solids into lit facets. A whole curved side is one facet, shaded by a gradient across it.</summary>
internal static class Solids
{
    // Over this distance the shade of one side gives way to the next, which takes the hardness off an edge.
    private const float EdgeSoftness = 0.009f;

    /// <summary>A solid through convex rings of equally many points, listed along <paramref name="axis"/>.</summary>
    public static List<Facet> Stack(Vector3[][] rings, Vector3 axis, Material sides, Material cap)
    {
        if (Vector3.Dot(axis, Projection.TowardsViewer) < 0)
        {
            return Stack([.. rings.Reverse()], -axis, sides, cap);
        }

        var facets = rings.Zip(rings.Skip(1)).SelectMany(pair => Band(pair.First, pair.Second, axis, sides)).ToList();
        facets.Add(new Facet(Outline.Of(Polygons.Hull(Projection.Project(rings[^1]))), cap.Facing(axis)));
        return facets;
    }

    /// <summary>Any outline, holes and all, pushed out of its plane by <paramref name="depth"/>. The face comes last.</summary>
    public static List<Facet> Prism(Outline outline, Plane3 plane, Vector3 depth, Material sides, Wash face)
    {
        if (Vector3.Dot(depth, Projection.TowardsViewer) < 0)
        {
            return Prism(outline, plane with { Origin = plane.Origin + depth }, -depth, sides, face);
        }

        var runs = outline.Contours.SelectMany(contour =>
        {
            var around = outline.Contours.Count(other => other != contour && Polygons.Contains(other.Points, contour.Points[0]));
            return VisibleRuns(SidesOf([.. contour.Points.Select(plane.At)], depth, inwards: around % 2 == 1));
        });
        var facets = runs.OrderBy(run => run.Average(side => Vector3.Dot(side.From + side.To, Projection.TowardsViewer)))
            .Select(run =>
            {
                Vector3[] foot = [run[0].From, .. run.Select(side => side.To)];
                var strip = Projection.Project(foot.Concat(foot.Reverse().Select(point => point + depth)));
                return new Facet(Outline.Of(strip), Across(run, depth, sides));
            }).ToList();

        // The far face is hidden, but it keeps the ink from showing through the seam between the sides and the near face.
        facets.Insert(0, new Facet(outline.Map(plane.Project), sides.Facing(depth)));
        facets.Add(new Facet(outline.Map((plane with { Origin = plane.Origin + depth }).Project), face));
        return facets;
    }

    /// <summary>The inner walls of a hole with this rim, as a wash for the rim's outline.</summary>
    public static Wash Cavity(Vector3[] rim, Vector3 axis, Material walls) =>
        Across([.. SidesOf(rim, axis, inwards: true).Where(side => side.IsVisible)], axis, walls);

    /// <summary>The ellipsoid with these three half axes.</summary>
    public static Facet Ball(Vector3 centre, Vector3[] axes, Material material)
    {
        // Its outline is the unit circle sheared by the square root of the projected axes' spread.
        var (middle, seen) = (Projection.Project(centre), Projection.Project(axes));
        var width = Math.Max(1e-4f, MathF.Sqrt(seen.Sum(axis => axis.X * axis.X)));
        var shear = seen.Sum(axis => axis.X * axis.Y) / width;
        var height = MathF.Sqrt(Math.Max(1e-8f, seen.Sum(axis => axis.Y * axis.Y) - (shear * shear)));
        var rim = Outline.Of(Polygons.Ellipse(default, Vector2.One, Polygons.CornersFor(Math.Max(width, height))))
            .Map(point => middle + new Vector2(width * point.X, (shear * point.X) + (height * point.Y)));
        var highlight = middle + new Vector2(-0.3f * width, 0.45f * height);
        float[] steps = [-1, 0.1f, 1.5f];
        var shades = Array.ConvertAll(steps, step => Light.Shade(material.Colour, step * material.Relief));
        var reach = highlight + (1.15f * new Vector2(width, height));
        return new Facet(rim, new Wash(shades, highlight, reach) { IsRadial = true });
    }

    private static IEnumerable<Facet> Band(Vector3[] lower, Vector3[] upper, Vector3 axis, Material material)
    {
        var (lowerSize, upperSize) = (AreaOf(lower), AreaOf(upper));
        var wider = upperSize.Length() > lowerSize.Length() ? upper : lower;
        var winding = Vector3.Dot(lowerSize + upperSize, axis) < 0 ? -1 : 1;
        var upright = SidesOf(wider, axis, inwards: false);
        var leaning = upright.Select((side, i) =>
            side with { Normal = winding * Vector3.Cross(side.To - side.From, upper[i] - lower[i]) }).ToArray();
        var wash = Across([.. leaning.Where((_, i) => upright[i].IsVisible)], axis, material);
        yield return new Facet(Outline.Of(Polygons.Hull(Projection.Project(lower.Concat(upper)))), wash);

        // A gradient runs straight along the axis, so the slanting sides of a sharp-cornered box need facets of their own.
        for (var i = 0; lower.Length == 4 && i < 4; i++)
        {
            if (leaning[i].IsVisible)
            {
                var quad = Projection.Project([lower[i], lower[(i + 1) % 4], upper[(i + 1) % 4], upper[i]]);
                yield return new Facet(Outline.Of(Polygons.Hull(quad)), material.Facing(leaning[i].Normal));
            }
        }
    }

    private static Vector3 AreaOf(Vector3[] ring) =>
        Polygons.Edges(ring).Aggregate(Vector3.Zero, (sum, edge) => sum + Vector3.Cross(edge.From - ring[0], edge.To - ring[0]));

    private static Side[] SidesOf(Vector3[] ring, Vector3 axis, bool inwards)
    {
        var sign = Vector3.Dot(AreaOf(ring), axis) < 0 == inwards ? 1 : -1;
        return [.. Polygons.Edges(ring).Select(e => new Side(e.From, e.To, sign * Vector3.Cross(e.To - e.From, axis)))];
    }

    private static IEnumerable<Side[]> VisibleRuns(Side[] all)
    {
        var sides = Array.FindAll(all, side => Vector3.DistanceSquared(side.From, side.To) > 1e-10f);
        var start = Math.Max(0, Array.FindIndex(sides, side => !side.IsVisible));
        var rest = sides[start..].Concat(sides[..start]).ToArray();
        while (rest.SkipWhile(side => !side.IsVisible).ToArray() is { Length: > 0 } from)
        {
            Side[] run = [.. from.TakeWhile(side => side.IsVisible)];
            rest = from[run.Length..];
            yield return run;
        }
    }

    private static Wash Across(Side[] sides, Vector3 axis, Material material)
    {
        var along = Projection.Project(axis);
        if (sides.Length == 0 || along.LengthSquared() < 1e-10f)
        {
            return material.Facing(Projection.TowardsViewer);
        }

        var across = Vector2.Normalize(new Vector2(along.Y, -along.X));
        var stops = sides.SelectMany(side =>
        {
            var (a, b) = (Vector2.Dot(Projection.Project(side.From), across), Vector2.Dot(Projection.Project(side.To), across));
            var (middle, reach, colour) = ((a + b) / 2, (Math.Abs(b - a) / 2) - EdgeSoftness, material.Facing(side.Normal));
            float[] places = reach > 2 * EdgeSoftness ? [middle - reach, middle + reach] : [middle];
            return places.Select(at => (At: at, Colour: colour));
        }).OrderBy(stop => stop.At).ToArray();
        var (first, span) = (stops[0].At, Math.Max(1e-3f, stops[^1].At - stops[0].At));
        return new Wash(
            [.. stops.Select(stop => stop.Colour)],
            across * first,
            across * (first + span),
            [.. stops.Select(stop => (stop.At - first) / span)]);
    }

    private readonly record struct Side(Vector3 From, Vector3 To, Vector3 Normal)
    {
        public bool IsVisible => Vector3.Dot(Normal, Projection.TowardsViewer) > 0;
    }
}
