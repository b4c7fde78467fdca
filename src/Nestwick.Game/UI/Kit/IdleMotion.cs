namespace Nestwick;

/// <summary>Keeps a piece of a screen gently alive, by turning, rocking or pulsing it.</summary>
public sealed class IdleMotion : Component
{
    private const float SecondsPerBeat = 1.4f;

    /// <summary>Degrees a second.</summary>
    public float Spin { get; set; }

    /// <summary>Degrees to either side.</summary>
    public float Rock { get; set; }

    /// <summary>The share by which it grows and shrinks.</summary>
    public float Pulse { get; set; }

    protected override void OnUpdate()
    {
        var wave = MathF.Sin(Clock.Time * MathF.Tau / SecondsPerBeat);
        Transform.LocalAngle = (Spin * Clock.Time) + (Rock * wave);
        Transform.LocalScale = new Vector3(1 + (Pulse * wave));
    }
}
