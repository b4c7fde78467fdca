using System.Numerics;
using Nestwick.Content.Geometry;
using Nestwick.Content.Painting;
using Nestwick.Content.Props;
using SkiaSharp;

namespace Nestwick.Content.Layout;

/// <summary>What a thing leaves on its surroundings: a mark while it is away, a shadow once it is there.</summary>
internal static class Traces
{
    public static Drawing Mark(Thing thing, Shell shell)
    {
        var pale = SKColors.White.Faded(0.36f);
        if (thing.Support is null && !thing.IsHung)
        {
            var footprint = Outline.Of(thing.Footprint);
            return Daub.Bind([new Clipped(shell.Ground, [new Body(footprint, pale), Dust(footprint)])], thing.Position);
        }

        // One jar's ring is much like another's, so what stands on furniture leaves its whole shape, as on a wall.
        var ghost = new Silhouette(thing.Sketch.Daubs(Moment.Always), pale, thing.Anchor);
        return Daub.Bind([ghost, Dust(Outline.Of(thing.Hull))], thing.Position);
    }

    public static Drawing? Shadow(Thing thing, Shell shell)
    {
        if (thing.IsFlat || (thing.Placement.IsDrawnInPlace && thing.Placement.At is null))
        {
            return null;
        }

        if (thing.IsHung)
        {
            var fall = new Vector2(thing.Placement.Wall == Wall.Left ? -0.015f : 0.015f, -0.05f);
            var shade = new Silhouette(thing.Sketch.Daubs(Moment.Always), Light.Shadow.Faded(0.14f), fall);
            return Daub.Bind([shade], thing.Position - thing.Anchor);
        }

        var middle = Area.Around(thing.Footprint).Centre;
        var reach = thing.Support is null ? 0.07f : 0.035f;
        var spread = Outline.Of(thing.Footprint).Map(point => point + (reach * (Outwards(point - middle) + (Vector2.UnitX / 3))));
        var ground = thing.Support is { } support ? Outline.Of(support.Hull) : shell.Ground;
        return Daub.Bind([new Clipped(ground, [new Blur(spread, Light.Shadow.Faded(0.24f), reach / 2)])], thing.Position);
    }

    /// <summary>The rim that keeps a pale mark visible on a surface that is pale itself.</summary>
    private static Stroke Dust(Outline rim) => new(rim, Light.Shadow.Faded(0.5f), 0.019f, dash: 0.055f);

    private static Vector2 Outwards(Vector2 arm) => arm / Math.Max(arm.Length(), 1e-4f);
}
