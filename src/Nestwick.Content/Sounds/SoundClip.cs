namespace Nestwick.Content.Sounds;

/// <summary>A sound that has yet to be synthesised.</summary>
public sealed class SoundClip
{
    public const int SampleRate = 44100;

    private readonly Score score;
    private readonly float transpose;

    internal SoundClip(string name, Score score, float transpose) =>
        (Name, this.score, this.transpose) = (name, score, transpose);

    public string Name { get; }

    public int Channels => score.LoopSeconds is null ? 1 : 2;

    /// <summary>Synthesises the samples, with the channels interleaved. It is slow, and any thread may do it.</summary>
    public float[] Render() => Mixdown.Render(score, transpose);

    internal static int Frames(double seconds) => (int)Math.Round(seconds * SampleRate);
}
