using System.Numerics;
using System.Runtime.InteropServices;

namespace Velmo.Engine;

/// <summary>Throws out short-lived copies of a sprite. They live in the object's own units, and so move with it.</summary>
public sealed class ParticleEmitter : Renderer
{
    private readonly List<Particle> particles = [];
    private float age;
    private float owed;

    public ParticleStyle Style { get; set; } = new(Sprite.Blank);

    /// <summary>Seconds for which it emits.</summary>
    public float Duration { get; set; } = 1;

    public bool Loop { get; set; }

    public bool PlayOnEnable { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles thrown out at once at the start of each <see cref="Duration"/>.</summary>
    public int Burst { get; set; }

    /// <summary>A particle's width and height, before the style's random factor and its change over life.</summary>
    public Vector2 StartSize { get; set; } = Vector2.One;

    public EmitterShape Shape { get; set; }

    /// <summary>Of a disc or ring.</summary>
    public float Radius { get; set; }

    /// <summary>Stretches the shape; it is the size of a box.</summary>
    public Vector2 ShapeScale { get; set; } = Vector2.One;

    public bool IsEmitting { get; private set; }

    public int ParticleCount => particles.Count;

    /// <summary>Starts this emitter and those below it from the beginning.</summary>
    public void Play()
    {
        foreach (var emitter in SceneObject.FindBelow<ParticleEmitter>())
        {
            emitter.Restart();
        }
    }

    /// <summary>Emits no more; what is out lives on.</summary>
    public void Stop() => IsEmitting = false;

    internal override void Draw(Painter painter)
    {
        // The sprite is drawn at its natural size and scaled by the matrix, so that all particles share one image.
        var origin = painter.ToScreen;
        var natural = Style.Sprite.Size / painter.SpritePixelsPerUnit;
        foreach (var particle in particles)
        {
            var life = particle.Age / particle.Lifetime;
            var size = StartSize * particle.Scale * Style.SizeOverLife.At(life);
            painter.ToScreen = Placement.Matrix(particle.Position, particle.Angle, size / natural) * origin;
            painter.Sprite(Style.Sprite, Color * particle.Color.WithAlpha(particle.Color.A * Style.AlphaOverLife.At(life)));
        }

        painter.ToScreen = origin;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
        {
            Restart();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
        particles.Clear();
    }

    protected override void OnUpdate()
    {
        var seconds = Clock.Delta;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds;
            particle.Velocity =
                (particle.Velocity * MathF.Exp(-Style.Drag * seconds)) - (Vector2.UnitY * Style.Gravity * seconds);
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        if (IsEmitting && seconds > 0)
        {
            Emit(seconds);
        }
    }

    private void Restart()
    {
        IsEmitting = true;
        age = 0;
        owed = Burst;
    }

    private void Emit(float seconds)
    {
        age += seconds;
        for (owed += Rate * seconds; owed >= 1; owed--)
        {
            particles.Add(NewParticle());
        }

        if (age >= Duration)
        {
            IsEmitting = Loop;
            age = 0;
            owed += Burst;
        }
    }

    private Particle NewParticle()
    {
        var outwards = Maths.Direction(Chance.Range(0f, 360f));
        var place = Shape switch
        {
            EmitterShape.Ring => outwards * Radius,
            EmitterShape.Box => new Vector2(Chance.Value - 0.5f, Chance.Value - 0.5f),
            _ => outwards * Radius * MathF.Sqrt(Chance.Value),
        };
        return new Particle
        {
            Position = place * ShapeScale,
            Velocity = (Style.Heading is { } heading ? Maths.Direction(heading.Pick()) : outwards) * Style.Speed.Pick(),
            Lifetime = Style.Lifetime.Pick(),
            Scale = Style.Scale.Pick(),
            Angle = Style.Angle.Pick(),
            Spin = Style.Spin.Pick(),
            Color = Chance.Pick(Style.Colors),
        };
    }

    private record struct Particle(
        Vector2 Position, Vector2 Velocity, float Age, float Lifetime, float Scale, float Angle, float Spin, Color Color);
}

/// <summary>Where an emitter's particles start.</summary>
public enum EmitterShape
{
    Disc,
    Ring,
    Box,
}
