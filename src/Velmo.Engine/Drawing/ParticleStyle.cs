namespace Velmo.Engine;

/// <summary>How an emitter's particles look and move. Lengths are in the emitter's units, angles in degrees.</summary>
public sealed record ParticleStyle(Sprite Sprite)
{
    /// <summary>Each particle takes one at random.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    public Spread Lifetime { get; init; } = 1;

    public Spread Speed { get; init; }

    /// <summary>The direction of flight; without one, particles fly outwards.</summary>
    public Spread? Heading { get; init; }

    /// <summary>A factor on the emitter's start size.</summary>
    public Spread Scale { get; init; } = 1;

    public Spread Angle { get; init; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    public float Gravity { get; init; }

    /// <summary>How quickly speed is lost, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Over a life from 0 to 1.</summary>
    public Curve SizeOverLife { get; init; } = Curve.Constant(1);

    /// <summary>Over a life from 0 to 1.</summary>
    public Curve AlphaOverLife { get; init; } = new((0.6f, 1), (1, 0));
}

/// <summary>A number to be picked at random between two bounds. A number or a pair converts to it.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);

    public float Pick() => Chance.Range(Min, Max);
}
