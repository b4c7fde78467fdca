namespace Velmo.Engine;

/// <summary>A sound, as samples at <see cref="Mixer.SampleRate"/>. They are kept in 16 bits, to halve their size.</summary>
/// <param name="samples">From -1 to 1; left and right alternate when there are two channels.</param>
public sealed class AudioClip(string name, float[] samples, int channels = 1)
{
    private const float FullScale = short.MaxValue;

    private readonly short[] levels =
        Array.ConvertAll(samples, static sample => (short)MathF.Round(Math.Clamp(sample, -1, 1) * FullScale));

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => (float)Frames / Mixer.SampleRate;

    internal int Frames { get; } = samples.Length / channels;

    internal (float Left, float Right) FrameAt(int frame) =>
        (levels[frame * channels] / FullScale, levels[((frame + 1) * channels) - 1] / FullScale);
}
