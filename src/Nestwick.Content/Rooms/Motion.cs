using System.Numerics;

namespace Nestwick.Content.Rooms;

/// <summary>The ways in which a placed thing can move.</summary>
public enum MotionKind
{
    None,
    Sway,
    Breathe,
    Spin,
    Flicker,
    Bounce,
    Float,
    Drift,
    Rise,
    Twinkle,
}

/// <summary>An endless motion about a pivot; speed and amount are multiples of what suits its kind.</summary>
public readonly record struct Motion(MotionKind Kind, float Speed = 1, float Amount = 1)
{
    /// <summary>The departure from rest at a moment. Every motion starts at rest, so nothing jumps when it begins.</summary>
    public Pose At(float seconds)
    {
        var (time, amount, rest) = (seconds * Speed, Amount, Pose.Rest);
        float Wave(float period) => MathF.Sin(time * MathF.Tau / period) * amount;
        float Swell(float period) => (1 - MathF.Cos(time * MathF.Tau / period)) / 2 * amount;

        return Kind switch
        {
            MotionKind.Sway => rest with { Degrees = 4 * Wave(2.8f) },
            MotionKind.Breathe => rest with { Scale = Vector2.One + (new Vector2(0.015f, 0.05f) * Swell(3)) },
            MotionKind.Spin => rest with { Degrees = -90 * time % 360 },
            MotionKind.Flicker => rest with
            {
                Scale = Vector2.One + new Vector2(0.04f * Wave(0.53f), (0.07f * Wave(0.71f)) + (0.04f * Wave(0.29f))),
            },
            MotionKind.Bounce => rest with
            {
                Position = new Vector2(0, 0.14f * MathF.Abs(Wave(1.1f))),
                Scale = Vector2.One + (new Vector2(-0.03f, 0.05f) * Swell(0.55f)),
            },
            MotionKind.Float => rest with { Position = new Vector2(0, 0.04f * Wave(2.6f)) },
            MotionKind.Drift => rest with { Position = new Vector2(0.07f * Wave(4), 0) },
            MotionKind.Rise => Rising(time / 2.4f % 1),
            MotionKind.Twinkle => rest with { Opacity = Math.Clamp(1 - (0.6f * Swell(1.8f)), 0, 1) },
            _ => rest,
        };
    }

    // Fades away on the way up, then fades back in at the bottom.
    private Pose Rising(float phase) => phase < 0.8f
        ? Pose.Rest with { Position = new Vector2(0, 0.3f * phase * Amount), Opacity = 1 - (phase / 0.8f) }
        : Pose.Rest with { Opacity = (phase - 0.8f) / 0.2f };
}
