namespace Nestwick.Content.Sounds;

/// <summary>Plays a score into samples.</summary>
internal static class Mixdown
{
    // An effect is cut where it has fallen this far below its peak (54 dB).
    private const float Inaudible = 0.002f;
    private const double ClosingFadeSeconds = 0.02;

    public static float[] Render(Score score, float transpose)
    {
        var samples = score.LoopSeconds is { } seconds
            ? Loop(Play(score, transpose, channels: 2), SoundClip.Frames(seconds))
            : Effect(Play(score, transpose, channels: 1)[0]);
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

    private static float[] Effect(float[] samples)
    {
        var floor = PeakOf(samples) * Inaudible;
        var end = Array.FindLastIndex(samples, sample => Math.Abs(sample) > floor) + SoundClip.Frames(ClosingFadeSeconds);
        Array.Resize(ref samples, end);
        Fades.Out(samples, ClosingFadeSeconds);
        return samples;
    }

    /// <summary>Whatever still rings at the end sounds on into the start, exactly as if the piece were played again.</summary>
    private static float[] Loop(float[][] channels, int frames)
    {
        var stereo = new float[frames * 2];
        for (var channel = 0; channel < 2; channel++)
        {
            var samples = channels[channel];
            for (var i = 0; i < samples.Length; i++)
            {
                stereo[(i % frames * 2) + channel] += samples[i];
            }
        }

        return stereo;
    }

    private static float[][] Play(Score score, float transpose, int channels)
    {
        // Music repeats itself, so each distinct note is synthesised once; and one at a time, for together they are large.
        var parts = score.Tracks
            .SelectMany(track => track.Notes.GroupBy(note => (note.Pitch, note.Length)).Select(notes =>
                (Track: track, Notes: notes, Voice: new Voice(track.Instrument, notes.Key.Pitch + transpose, notes.Key.Length))))
            .ToList();
        var end = parts.Max(part => SoundClip.Frames(part.Notes.Max(note => note.Start)) + part.Voice.Frames);
        float[][] mixes = [.. Enumerable.Range(0, channels).Select(_ => new float[end + SoundClip.Frames(Reverb.TailSeconds)])];
        foreach (var (track, notes, voice) in parts)
        {
            var samples = voice.Render();
            foreach (var note in notes)
            {
                for (var channel = 0; channel < channels; channel++)
                {
                    // Equal-power panning: a track is as loud at the side as in the middle.
                    var gain = track.Level * note.Force * MathF.Sqrt((1 + (channel == 0 ? -track.Pan : track.Pan)) / 2);
                    Add(samples, gain, mixes[channel].AsSpan(SoundClip.Frames(note.Start)));
                }
            }
        }

        Reverb.Add(mixes, score.Reverb);
        return mixes;
    }

    private static void Add(float[] samples, float gain, Span<float> target)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            target[i] += samples[i] * gain;
        }
    }
}
