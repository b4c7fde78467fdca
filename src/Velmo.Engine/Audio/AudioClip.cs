namespace Velmo.Engine;

/// <summary>A sound, as samples at <see cref="Mixer.SampleRate"/>.</summary>
/// <param name="samples">From -1 to 1; left and right alternate when there are two channels.</param>
public sealed class AudioClip(string name, float[] samples, int channels = 1)
{
    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => (float)Frames / Mixer.SampleRate;

    internal int Frames { get; } = samples.Length / channels;

    internal (float Left, float Right) FrameAt(int frame) => (samples[frame * channels], samples[((frame + 1) * channels) - 1]);
}
