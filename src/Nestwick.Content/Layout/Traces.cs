using System.Numerics;
using Nestwick.Content.Geometry;
using Nestwick.Content.Painting;
using Nestwick.Content.Props;
using SkiaSharp;

namespace Nestwick.Content.Layout;

/// <summary>What a thing leaves on its surroundings: a mark while it is away, a shadow once it is there.</summary>
internal static class Traces
{
    /// <summary>
    /// The thing's whole shape, since one footprint is much like another. The rim keeps it visible on a pale surface.
    /// </summary>
    public static Drawing Mark(Thing thing)
    {
        var ghost = new Ghost(thing.Sketch.Daubs(Moment.Always), SKColors.White.Faded(0.38f), Light.Shadow.Faded(0.5f));
        return Daub.Bind([ghost], thing.Position - thing.Anchor);
    }

    public static Drawing? Shadow(Thing thing, Shell shell)
    {
        if (thing.IsFlat || (thing.Placement.IsDrawnInPlace && thing.Placement.At is null))
        {
            return null;
        }

        if (thing.IsHung)
        {
            return HangingShadow(thing);
        }

        var middle = Area.Around(thing.Footprint).Centre;
        var reach = thing.Support is null ? 0.07f : 0.035f;
        var spread = Outline.Of(thing.Footprint).Map(point => point + (reach * (Outwards(point - middle) + (Vector2.UnitX / 3))));
        var ground = thing.Support is { } support ? Outline.Of(support.Hull) : shell.Ground;
        return Daub.Bind([new Clipped(ground, [new Blur(spread, Light.Shadow.Faded(0.24f), reach / 2)])], thing.Position);
    }

    /// <summary>The thing's own shape on what is behind it: the wall, or else whatever is solid of its support.</summary>
    private static Drawing HangingShadow(Thing thing)
    {
        var fall = new Vector2(thing.IsTurned ? -0.015f : 0.015f, -0.05f);
        Daub shade = new Silhouette(thing.Sketch.Daubs(Moment.Always), Light.Shadow.Faded(0.14f), thing.Anchor + fall);
        if (thing.Support is { IsOnWall: false } support)
        {
            var solids = support.Blocks.Where(block => block.Firm is not null).Select(block => Outline.Of(block.Hull));
            shade = new Clipped(Outline.Join(solids).Map(point => point + support.Anchor), [shade]);
        }

        return Daub.Bind([shade], thing.Position);
    }

    private static Vector2 Outwards(Vector2 arm) => arm / Math.Max(arm.Length(), 1e-4f);
}
