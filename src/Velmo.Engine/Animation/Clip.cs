using System.Numerics;

namespace Velmo.Engine;

/// <summary>A named animation: curves over seconds that drive the bones of a skeleton, or the children of an animator.</summary>
public sealed class Clip(string name, float length, params Channel[] channels)
{
    public string Name => name;

    public float Length => length;

    internal Channel[] Channels => channels;

    /// <summary>Where in the clip a playback of the given age is.</summary>
    internal float TimeAt(float age, bool loop) => loop && length > 0 ? age % length : Math.Min(age, length);
}

/// <summary>One aspect of one named target over time.</summary>
/// <param name="valueAt">The value at so many seconds into the clip.</param>
public sealed class Channel(string target, Aspect aspect, Func<float, float> valueAt)
{
    public Channel(string target, Aspect aspect, Curve curve)
        : this(target, aspect, curve.At)
    {
    }

    public Channel(string target, Aspect aspect, params CurveKey[] keys)
        : this(target, aspect, new Curve(keys))
    {
    }

    internal string Target => target;

    /// <summary>Lays this channel over a pose: places and angles add to it, scales and opacity multiply it.</summary>
    internal Pose Apply(Pose pose, float time)
    {
        var value = valueAt(time);
        return aspect switch
        {
            Aspect.X => pose with { Position = pose.Position + new Vector2(value, 0) },
            Aspect.Y => pose with { Position = pose.Position + new Vector2(0, value) },
            Aspect.Angle => pose with { Angle = pose.Angle + value },
            Aspect.Scale => pose with { Scale = pose.Scale * value },
            Aspect.ScaleX => pose with { Scale = pose.Scale * new Vector2(value, 1) },
            Aspect.ScaleY => pose with { Scale = pose.Scale * new Vector2(1, value) },
            _ => pose with { Alpha = pose.Alpha * value },
        };
    }
}

/// <summary>What a <see cref="Channel"/> changes, relative to the pose at rest.</summary>
public enum Aspect
{
    X,
    Y,
    Angle,
    Scale,
    ScaleX,
    ScaleY,
    Alpha,
}

internal readonly record struct Pose(Vector2 Position, float Angle, Vector2 Scale, float Alpha);
