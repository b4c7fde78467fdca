namespace Velmo.Engine;

/// <summary>The standard easing curves.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutSine,
    InBack,
    OutBack,
    InOutBack,

    /// <summary>Holds the start, then jumps to the end.</summary>
    Step,
}

/// <summary>The formulas of the <see cref="Ease"/> curves.</summary>
public static class Easing
{
    public const float DefaultOvershoot = 1.70158f;

    /// <summary>Progress at the time <paramref name="t"/>, which runs from 0 to 1.</summary>
    public static float At(this Ease ease, float t, float overshoot = DefaultOvershoot) => ease switch
    {
        _ when t is <= 0 or >= 1 => Maths.Clamp01(t),
        Ease.InQuad => t * t,
        Ease.OutQuad => 1 - Ease.InQuad.At(1 - t),
        Ease.InOutQuad => BothWays(Ease.InQuad, t, overshoot),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - Ease.InCubic.At(1 - t),
        Ease.InOutSine => (1 - MathF.Cos(MathF.PI * t)) / 2,
        Ease.InBack => t * t * (((overshoot + 1) * t) - overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t, overshoot),
        Ease.InOutBack => BothWays(Ease.InBack, t, overshoot * 1.525f),
        Ease.Step => 0,
        _ => t,
    };

    private static float BothWays(Ease easeIn, float t, float overshoot) =>
        t < 0.5f ? easeIn.At(2 * t, overshoot) / 2 : 1 - (easeIn.At(2 - (2 * t), overshoot) / 2);
}
