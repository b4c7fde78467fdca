namespace Nestwick.Content.Sounds;

/// <summary>A sound that is synthesised when its samples are first wanted, on whichever thread wants them.</summary>
public sealed class SoundClip
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples;

    internal SoundClip(string name, Score score, float transpose)
    {
        Name = name;
        Channels = score.LoopSeconds is null ? 1 : 2;
        samples = new Lazy<float[]>(() => Mixdown.Render(score, transpose));
    }

    public string Name { get; }

    public int Channels { get; }

    /// <summary>The samples, with the channels interleaved. Every caller gets the same array, so none may change it.</summary>
    public float[] Samples => samples.Value;

    internal static int Frames(double seconds) => (int)Math.Round(seconds * SampleRate);
}
