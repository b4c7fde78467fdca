/*
 * Fixes random corners once, and then blends linearly between neighbours.
 */
using System.Numerics;

namespace Velmo.Engine;

/// <summary>A zigzag about the origin that dies away.</summary>
internal sealed class ShakePath
{
    private readonly Vector2[] corners;

    public ShakePath(int shakes, float strength, float randomness)
    {
        corners = new Vector2[shakes + 1];
        var heading = Chance.Range(0f, 360f);
        // Both end corners stay zero; with 4 shakes, those between lie at 1, 0.75 and 0.5 of the
        // strength.
        for (var i = 1; i < shakes; i++)
        {
            corners[i] = Maths.Direction(heading) * strength * (1 - ((i - 1f) / shakes));
            heading += 180 + Chance.Range(-randomness, randomness);
        }
    }

    public Vector2 At(float progress)
    {
        var along = Maths.Clamp01(progress) * (corners.Length - 1);
        // Progress 1 stays on the last leg, fully blended.
        var leg = Math.Min((int)along, corners.Length - 2);
        return Vector2.Lerp(corners[leg], corners[leg + 1], along - leg);
    }
}
