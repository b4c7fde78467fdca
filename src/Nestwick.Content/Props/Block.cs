using System.Numerics;
using Nestwick.Content.Geometry;

namespace Nestwick.Content.Props;

/// <summary>A piece of a prop that takes up space or can carry something.</summary>
/// <param name="Sunk">How far below its top things stand on it.</param>
/// <param name="Firm">The part of the box that is surely filled, if any.</param>
/// <param name="Hull">Its outline in the sketch.</param>
/// <param name="Shape">What it really fills, where that may be far less than its box.</param>
internal sealed record Block(Box3 Box, float Sunk, Box3? Firm, Vector2[] Hull, Extrusion? Shape)
{
    /// <summary>How exactly a surface is found, in cells.</summary>
    private const float Precision = 0.001f;

    public Block Moved(Vector3 by) => this with { Box = Box.Moved(by), Firm = Firm?.Moved(by), Shape = Shape?.Moved(by) };

    public bool Meets(Box3 other) => Box.Penetration(other) > 0 && Shape?.Meets(other) != false;

    /// <summary>The height at which a thing comes to rest on it at this point of the floor plan; null beside it.</summary>
    public float? RestAt(Vector2 point)
    {
        bool ReachesAbove(float height) => Meets(new Box3(
            new Vector3(point - new Vector2(Precision), height),
            new Vector3(point + new Vector2(Precision), Box.Max.Z + 1)));

        var (low, high) = (Box.Min.Z - Precision, Box.Max.Z);
        if (!ReachesAbove(low))
        {
            return null;
        }

        while (high - low > Precision)
        {
            var middle = (low + high) / 2;
            (low, high) = ReachesAbove(middle) ? (middle, high) : (low, middle);
        }

        return high - Sunk;
    }
}
