namespace Nestwick.Content.Sounds;

/// <summary>What a note sounds like: sine partials and bands of noise, each dying away at its own pace.</summary>
/// <param name="Attack">Seconds over which a note swells.</param>
/// <param name="Release">Seconds over which a note is damped once its time is up; the default lets it ring out.</param>
/// <param name="Glide">Semitones by which a note starts off its pitch.</param>
/// <param name="GlideTime">Seconds within which it has all but arrived.</param>
/// <param name="Vibrato">Semitones by which a held note wavers.</param>
internal sealed record Instrument(
    float Attack,
    float Release,
    float Glide,
    float GlideTime,
    float Vibrato,
    IReadOnlyList<Resonance> Partials,
    IReadOnlyList<Resonance> Noise)
{
    /// <summary>Seconds until the last of an undamped note has died away.</summary>
    public float Ring => Partials.Concat(Noise).Max(resonance => resonance.Decay);
}

/// <summary>One ingredient of an instrument.</summary>
/// <param name="Ratio">Its frequency, as a multiple of the note's.</param>
/// <param name="Decay">Seconds in which it falls by 60 dB.</param>
internal readonly record struct Resonance(float Ratio, float Level, float Decay);
