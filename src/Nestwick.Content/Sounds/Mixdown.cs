namespace Nestwick.Content.Sounds;

/// <summary>Plays a score into samples.</summary>
internal sealed class Mixdown
{
    // An effect is cut where it has fallen this far below its peak (54 dB).
    private const float Inaudible = 0.002f;
    private const double ClosingFadeSeconds = 0.02;

    private readonly Score score;
    private readonly List<(Track Track, Note Note, float[] Samples)> played = [];

    private Mixdown(Score score, float transpose)
    {
        this.score = score;
        foreach (var track in score.Tracks)
        {
            // Music repeats itself, so each distinct note is synthesised once.
            foreach (var alike in track.Notes.GroupBy(note => (note.Pitch, note.Length)))
            {
                var samples = new Voice(track.Instrument, alike.Key.Pitch + transpose, alike.Key.Length).Render();
                played.AddRange(alike.Select(note => (track, note, samples)));
            }
        }
    }

    public static float[] Render(Score score, float transpose)
    {
        var mixdown = new Mixdown(score, transpose);
        var samples = score.LoopSeconds is { } seconds ? mixdown.Loop(SoundClip.Frames(seconds)) : mixdown.Effect();
        var gain = score.Peak / Math.Max(PeakOf(samples), 1e-9f);
        foreach (ref var sample in samples.AsSpan())
        {
            sample *= gain;
        }

        return samples;
    }

    private static float PeakOf(float[] samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
        {
            peak = Math.Max(peak, Math.Abs(sample));
        }

        return peak;
    }

    private float[] Effect()
    {
        var samples = Channel(0);
        var floor = PeakOf(samples) * Inaudible;
        var end = Array.FindLastIndex(samples, sample => Math.Abs(sample) > floor) + SoundClip.Frames(ClosingFadeSeconds);
        Array.Resize(ref samples, end);
        Fades.Out(samples, ClosingFadeSeconds);
        return samples;
    }

    /// <summary>Whatever still rings at the end sounds on into the start, exactly as if the piece were played again.</summary>
    private float[] Loop(int frames)
    {
        var stereo = new float[frames * 2];
        for (var channel = 0; channel < 2; channel++)
        {
            var samples = Channel(channel);
            for (var i = 0; i < samples.Length; i++)
            {
                stereo[(i % frames * 2) + channel] += samples[i];
            }
        }

        return stereo;
    }

    private float[] Channel(int channel)
    {
        var end = played.Max(sound => SoundClip.Frames(sound.Note.Start) + sound.Samples.Length);
        var mix = new float[end + SoundClip.Frames(Reverb.TailSeconds)];
        foreach (var (track, note, samples) in played)
        {
            // Equal-power panning: a track is as loud at the side as in the middle.
            var gain = track.Level * note.Force * MathF.Sqrt((1 + (channel == 0 ? -track.Pan : track.Pan)) / 2);
            var target = mix.AsSpan(SoundClip.Frames(note.Start), samples.Length);
            for (var i = 0; i < samples.Length; i++)
            {
                target[i] += samples[i] * gain;
            }
        }

        Reverb.Add(mix, score.Reverb, channel);
        return mix;
    }
}
