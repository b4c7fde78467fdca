/*
 * Turns a finish written in JSON into the daubs that cover one floor or wall. The coats are read
 * when the finish is built; Cover runs those that apply to the surface in the order written, so a
 * later coat lies over an earlier one. A coat works in the surface's flat coordinates and projects
 * them through its plane, while Cover clips the result to the outline and inks the edge.
 */
using System.Numerics;
using Nestwick.Content.Geometry;
using Nestwick.Content.Json;
using Nestwick.Content.Painting;
using Nestwick.Content.Props;

namespace Nestwick.Content.Layout;

/// <summary>A floor or wall of the shell, ready to be covered.</summary>
internal sealed record Surface(Outline Outline, Plane3 Plane, Wall? Wall);

/// <summary>What covers a floor or a wall: coats of colour and pattern, one over another.</summary>
internal sealed class Finish(JsonField field)
{
    private readonly List<Coat> coats = [.. field.Required().OneOrMany().Select(coat => new Coat(coat))];

    public IEnumerable<Daub> Cover(Surface surface, Pen blank)
    {
        if (surface.Outline.Contours.Count == 0)
        {
            return [];
        }

        var edge = surface.Outline.Map(surface.Plane.Project);
        // A floor has no wall, so a coat limited to one wall is skipped there.
        var painted = coats.Where(coat => coat.Only is null || coat.Only == surface.Wall)
            .SelectMany(coat => coat.Paint(surface, blank));
        return [new Clipped(edge, [.. painted]), new Stroke(edge, Light.Ink, 0.8f * Light.InkWidth)];
    }

    private sealed class Coat(JsonField field)
    {
        private readonly Tint? tint = field["c"].Optional(Tint.Read);
        private readonly Pattern? pattern = Pattern.Read(field);
        private readonly float from = field["from"].Number(float.MinValue);
        private readonly float to = field["to"].Number(float.MaxValue);
        private readonly Tint? rail = field["rail"].Optional(Tint.Read);
        private readonly IReadOnlyList<Shape> shapes = Shape.ReadAll(field["shapes"]);

        public Wall? Only { get; } = field["only"].Exists ? field["only"].Choice<Wall>() : null;

        public IEnumerable<Daub> Paint(Surface surface, Pen blank)
        {
            var (whole, plane) = (Area.Around(surface.Outline.Points), surface.Plane);
            // Without from and to, the band is the whole surface. On a wall from 0 to 3.7, a to of
            // 1.2 leaves 0 to 1.2. A band left without height gets neither fill nor pattern.
            var area = whole with { Bottom = Math.Max(whole.Bottom, from), Top = Math.Min(whole.Top, to) };
            var band = Outline.Rect(area).Map(plane.Project);
            var material = tint is null ? Pattern.OnGradient : new Material(blank.Palette[tint], 1);

            // The room is lit from within: its own surfaces keep close to the colour that was chosen for them.
            var lit = new Material(Light.Shade(material.Colour, surface.Wall switch { Wall.Left => 0.3f, _ => -0.35f }), 0);
            if (tint is not null && area.Height > 0)
            {
                yield return new Body(band, lit.Colour);
            }

            if (pattern is not null && area.Height > 0)
            {
                yield return new Clipped(band, [.. pattern.Over(area, plane.Project, lit, Vector3.Zero, blank.Palette)]);
            }

            if (rail is not null)
            {
                // The rail follows the edge where the coat was cut: with to at 1.2 it spans 1.15
                // to 1.25. A coat that reaches the surface's top has its rail at the bottom.
                var height = area.Top < whole.Top ? area.Top : area.Bottom;
                var strip = Outline.Rect(area with { Bottom = height - 0.05f, Top = height + 0.05f }).Map(plane.Project);
                yield return new Body(strip, new Material(blank.Palette[rail], 0.4f).Facing(plane.Normal));
                yield return new Stroke(strip, Light.Ink.Faded(0.55f), 0.6f * Light.InkWidth);
            }

            // The shapes need a sketch of their own, because the blank pen is used for other coats
            // and surfaces too.
            var pen = blank with { Sketch = new Sketch(), Plane = plane };
            pen.Draw(shapes);
            yield return new Clipped(band, pen.Sketch.Daubs(Moment.Calm));
        }
    }
}
