using System.Numerics;

namespace Nestwick.Content.Sounds;

/// <summary>Synthesises one note of an instrument.</summary>
internal sealed class Voice(Instrument instrument, float pitch, double heldSeconds)
{
    // Pitch is followed this many samples at a time: smooth to the ear, and far cheaper than a sine for every sample.
    private const int Block = 32;
    private const double HighestFrequency = 16000;
    private const double Minus60Decibels = 0.001;
    private const double VibratoHertz = 5;
    private const double VibratoOnsetSeconds = 0.6;
    private const double NoiseDamping = 0.7;

    public int Frames => SoundClip.Frames(Seconds);

    private double Seconds => Math.Min(instrument.Ring, heldSeconds + instrument.Release);

    public float[] Render()
    {
        var samples = new float[Frames];
        var steps = PhaseSteps(samples.Length);
        foreach (var partial in instrument.Partials)
        {
            AddPartial(Audible(samples, partial), partial, steps);
        }

        foreach (var (index, band) in instrument.Noise.Index())
        {
            AddNoise(Audible(samples, band), band, steps, new WhiteNoise((int)(pitch * 16) + index));
        }

        Fades.In(samples, instrument.Attack);
        Fades.Out(samples, Seconds < instrument.Ring ? instrument.Release : Seconds / 10);
        return samples;
    }

    private static Span<float> Audible(float[] samples, Resonance resonance) =>
        samples.AsSpan(0, Math.Min(samples.Length, SoundClip.Frames(resonance.Decay)));

    private static double FallPerSample(Resonance resonance) =>
        Math.Pow(Minus60Decibels, 1.0 / SoundClip.Frames(resonance.Decay));

    /// <summary>A decaying sine is the height of a point that spirals inwards: one multiplication a sample.</summary>
    private static void AddPartial(Span<float> samples, Resonance partial, double[] steps)
    {
        const double HighestStep = Math.Tau * HighestFrequency / SoundClip.SampleRate;
        var fall = FallPerSample(partial);
        var point = new Complex(partial.Level, 0);
        for (var start = 0; start < samples.Length; start += Block)
        {
            var turn = Complex.FromPolarCoordinates(fall, Math.Min(steps[start / Block] * partial.Ratio, HighestStep));
            foreach (ref var sample in samples[start..Math.Min(start + Block, samples.Length)])
            {
                sample += (float)point.Imaginary;
                point *= turn;
            }
        }
    }

    /// <summary>White noise through a state-variable band-pass that follows the note, with its hiss rolled off.</summary>
    private static void AddNoise(Span<float> samples, Resonance resonance, double[] steps, WhiteNoise noise)
    {
        // The filter is stable only while its step stays below about 1.
        const double HighestStep = 0.9;
        var fall = FallPerSample(resonance);
        double level = resonance.Level, low = 0, band = 0, softened = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var step = Math.Min(steps[i / Block] * resonance.Ratio, HighestStep);
            low += step * band;
            band += step * (noise.Next() - low - (NoiseDamping * band));
            softened += step * (band - softened);

            // A low band passes less of the noise; this makes a level mean the same at any pitch.
            samples[i] += (float)(level * softened / Math.Sqrt(step));
            level *= fall;
        }
    }

    /// <summary>For each block, the angle by which the fundamental advances in one sample.</summary>
    private double[] PhaseSteps(int frames)
    {
        var steps = new double[(frames / Block) + 1];
        for (var i = 0; i < steps.Length; i++)
        {
            var time = (double)i * Block / SoundClip.SampleRate;
            var glide = instrument.Glide * Math.Exp(-3 * time / instrument.GlideTime);
            var vibrato = instrument.Vibrato * Math.Min(time / VibratoOnsetSeconds, 1) * Math.Sin(Math.Tau * VibratoHertz * time);
            var hertz = 440 * Math.Pow(2, (pitch + glide + vibrato - 69) / 12);
            steps[i] = Math.Tau * hertz / SoundClip.SampleRate;
        }

        return steps;
    }
}
