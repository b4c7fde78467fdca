using System.Numerics;
using Nestwick.Content.Json;
using SkiaSharp;

namespace Nestwick.Content.Geometry;

/// <summary>A chain of straight edges.</summary>
internal readonly record struct Contour(Vector2[] Points, bool Closed = true);

/// <summary>A flat figure as plain points, so that it is cheap to move, immutable, and holds nothing native.</summary>
/// <param name="Merged">Whether overlapping contours add up; otherwise one inside another cuts a hole.</param>
internal sealed record Outline(IReadOnlyList<Contour> Contours, bool Merged = false)
{
    private const float StepsPerControl = 3.5f;

    public IEnumerable<Vector2> Points => Contours.SelectMany(contour => contour.Points);

    public static Outline Of(params Vector2[] points) => new([new Contour(points)]);

    public static Outline Line(params Vector2[] points) => new([new Contour(points, Closed: false)]);

    public static Outline Rect(Area area, float radius = 0) =>
        Of(Polygons.RoundedRect(new Vector2(area.Left, area.Bottom), new Vector2(area.Right, area.Top), radius));

    public static Outline Join(IEnumerable<Outline> parts) => new([.. parts.SelectMany(part => part.Contours)], Merged: true);

    public static Outline Read(JsonField field)
    {
        var outline = Parse(field.Text());
        field.Expect(!field.IsText || outline.Contours.Count > 0, "SVG path data, such as \"M0 0 L1 0 Q1 1 0 1 Z\"");
        return outline;
    }

    /// <summary>The figure that SVG path data describes; an empty one when the data is malformed.</summary>
    public static Outline Parse(string data)
    {
        using var path = SKPath.ParseSvgPathData(data) ?? new SKPath();
        using var verbs = path.CreateRawIterator();
        var (contours, points, controls) = (new List<Contour>(), new List<Vector2>(), new SKPoint[4]);
        SKPathVerb verb;
        do
        {
            verb = verbs.Next(controls);
            if (verb is SKPathVerb.Move or SKPathVerb.Close or SKPathVerb.Done)
            {
                if (points.Count > 1)
                {
                    contours.Add(new Contour([.. points], verb == SKPathVerb.Close));
                }

                points = [new Vector2(controls[0].X, controls[0].Y)];
            }
            else
            {
                points.AddRange(Flatten(verb, controls, verb == SKPathVerb.Conic ? verbs.ConicWeight() : 1));
            }
        }
        while (verb != SKPathVerb.Done);
        return new Outline(contours);
    }

    public Outline Map(Func<Vector2, Vector2> map) =>
        this with { Contours = [.. Contours.Select(c => c with { Points = Array.ConvertAll(c.Points, point => map(point)) })] };

    public SKPath ToPath()
    {
        using var builder = new SKPathBuilder { FillType = Merged ? SKPathFillType.Winding : SKPathFillType.EvenOdd };
        foreach (var contour in Contours)
        {
            builder.AddPoly(Array.ConvertAll(contour.Points, point => new SKPoint(point.X, point.Y)), contour.Closed);
        }

        return builder.Detach();
    }

    // The third coordinate carries the weight that makes an arc a true arc.
    private static IEnumerable<Vector2> Flatten(SKPathVerb verb, SKPoint[] controls, float weight)
    {
        var count = verb switch
        {
            SKPathVerb.Line => 2,
            SKPathVerb.Cubic => 4,
            _ => 3,
        };

        // The arch of a whole wall needs more edges than a leaf does to look smooth.
        var span = Math.Clamp(SKPoint.Distance(controls[0], controls[count - 1]), 1, 4);
        var steps = count == 2 ? 1 : (int)(StepsPerControl * count * span);
        var weighted = controls[..count].Select((p, i) => new Vector3(p.X, p.Y, 1) * (i == 1 ? weight : 1)).ToArray();
        return Enumerable.Range(1, steps)
            .Select(step => Polygons.Bezier([.. weighted], step / (float)steps))
            .Select(point => point.AsVector2() / point.Z);
    }
}
