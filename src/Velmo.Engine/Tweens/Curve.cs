namespace Velmo.Engine;

/// <summary>A value over time, through keys in time order. Before the first key and after the last it is level.</summary>
public sealed class Curve(params CurveKey[] keys)
{
    public static Curve Linear { get; } = Of(Ease.Linear);

    /// <summary>The curve from (0, 0) to (1, 1) along an ease.</summary>
    public static Curve Of(Ease ease) => new(new CurveKey(0, 0), new CurveKey(1, 1, ease));

    public static Curve Constant(float value) => new(new CurveKey(0, value));

    public float At(float time)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
            {
                return float.Lerp(from.Value, to.Value, to.Ease.At(Maths.InverseLerp(from.Time, to.Time, time)));
            }
        }

        return keys[^1].Value;
    }
}

/// <summary>A point of a <see cref="Curve"/>, and the ease by which it is reached. Tuples convert to it.</summary>
public readonly record struct CurveKey(float Time, float Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator CurveKey((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator CurveKey((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}
