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
        var paler = SKColors.White.Faded(thing.IsHung ? 0.42f : 0.34f);
        var dust = Light.Shadow.Faded(0.3f);
        var shape = thing.Sketch.Daubs(Moment.Always);
        if (thing.IsHung)
        {
            // The rim keeps the patch visible on a wall that is pale itself.
            var rim = new Silhouette(shape, dust.Faded(0.55f), new Vector2(0, -0.018f));
            return Daub.Bind([rim, new Silhouette(shape, paler)], thing.Position - thing.Anchor);
        }

        var footprint = Outline.Of(thing.Footprint);
        Daub[] print = [new Body(footprint, paler.Faded(0.7f)), new Stroke(footprint, dust, 0.016f, dash: 0.055f)];

        // One jar's ring is much like another's, so small things also leave a breath of their shape.
        Daub[] ghost = thing.Support is null ? [] : [new Silhouette(shape, paler, thing.Anchor)];
        return Daub.Bind([new Clipped(Ground(thing, shell), print), .. ghost], thing.Position);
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
        var spread = Outline.Of(thing.Footprint).Map(point => point + (reach * Outwards(point - middle)) + new Vector2(reach / 3, 0));
        return Daub.Bind([new Clipped(Ground(thing, shell), [new Blur(spread, Light.Shadow.Faded(0.24f), reach / 2)])], thing.Position);
    }

    private static Vector2 Outwards(Vector2 arm) => arm / Math.Max(arm.Length(), 1e-4f);

    private static Outline Ground(Thing thing, Shell shell) => thing.Support is { } support ? Outline.Of(support.Hull) : shell.Ground;
}
