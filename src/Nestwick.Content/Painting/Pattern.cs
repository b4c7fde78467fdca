using System.Numerics;
using Nestwick.Content.Geometry;
using Nestwick.Content.Json;
using SkiaSharp;

namespace Nestwick.Content.Painting;

/// <summary>A weave repeated over a floor, a wall, a background or any flat shape.</summary>
/// <param name="Size">The width of one repeat, in cells.</param>
internal sealed record Pattern(Weave Weave, float Size, Tint? Tint)
{
    private const float Smallest = 0.04f;

    /// <summary>Reads the <c>pattern</c>, <c>size</c> and <c>c2</c> of an object; nothing when it has no pattern.</summary>
    public static Pattern? Read(JsonField owner) => owner["pattern"].Optional(field =>
    {
        var weave = Weave.Read(field);
        var size = owner["size"].Number(weave.Size);
        owner["size"].Expect(size >= Smallest, $"a size of at least {Smallest}");
        return new Pattern(weave, Math.Max(size, Smallest), owner["c2"].Optional(Tint.Read));
    });

    /// <summary>Paints over an area of a plane, and somewhat beyond; <paramref name="ground"/> is what lies beneath.</summary>
    public IEnumerable<Daub> Over(Area area, Func<Vector2, Vector2> project, Material ground, Vector3 normal, Palette palette)
    {
        var own = Tint is null ? Light.Shade(ground.Colour, -Weave.Lighter) : palette[Tint];
        var colour = (ground with { Colour = own }).Facing(normal);
        var step = Size * Weave.Repeat;
        if (Weave.FillsHeight)
        {
            step.Y = Math.Max(area.Height, Smallest);
        }

        var scale = Weave.FillsHeight ? step : new Vector2(Size);
        var corners = (
            from row in Enumerable.Range(-1, (int)(area.Height / step.Y) + 2)
            from column in Enumerable.Range(-1, (int)(area.Width / step.X) + 2)
            select new Vector2(area.Left, area.Bottom) + (step * new Vector2(column, row))).ToList();
        Outline Tiled(Outline tile) => Outline.Join(corners.Select(corner => tile.Map(p => project(corner + (p * scale)))));

        return Weave.Threads.Select<Weave.Thread, Daub>(thread => thread.Width > 0
            ? new Stroke(Tiled(thread.Tile), colour.Faded(thread.Opacity), thread.Width)
            : new Body(Tiled(thread.Tile), colour.Faded(thread.Opacity)));
    }

    /// <summary>The colour of a pattern that names none and lies on a gradient.</summary>
    public static Material OnGradient => new(SKColors.White.Faded(0.3f), 0);
}
