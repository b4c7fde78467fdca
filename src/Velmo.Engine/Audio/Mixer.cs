namespace Velmo.Engine;

/// <summary>Adds up everything that is playing. The sound device calls <see cref="Mix"/> from its own thread.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    /// <summary>Above this level the sum is squeezed, so that it never clips.</summary>
    private const float Knee = 0.8f;

    private readonly Lock voicesLock = new();
    private readonly List<Voice> voices = [];

    internal Mixer()
    {
    }

    /// <summary>Everything is held while the application is paused.</summary>
    internal bool IsMuffled { get; set; }

    /// <summary>Fills the buffer with the next samples, left and right alternating.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (voicesLock)
        {
            foreach (var voice in voices)
            {
                voice.MixInto(stereo, IsMuffled);
            }

            voices.RemoveAll(static voice => voice.IsSpent);
        }

        foreach (ref var sample in stereo)
        {
            if (Math.Abs(sample) - Knee is > 0 and var excess)
            {
                sample = MathF.CopySign(Knee + ((1 - Knee) * excess / (1 - Knee + excess)), sample);
            }
        }
    }

    /// <summary>Lets the time pass unheard, where there is no sound device.</summary>
    internal void Skip(double seconds)
    {
        lock (voicesLock)
        {
            foreach (var voice in voices)
            {
                voice.Skip(IsMuffled ? 0 : (int)Math.Round(seconds * SampleRate));
            }

            voices.RemoveAll(static voice => voice.IsSpent);
        }
    }

    internal void Add(Voice voice)
    {
        lock (voicesLock)
        {
            voices.Add(voice);
        }
    }

    internal bool IsSounding(AudioSource source)
    {
        lock (voicesLock)
        {
            return voices.Exists(voice => voice.Source == source && voice.IsSounding);
        }
    }

    internal void Silence(AudioSource source)
    {
        lock (voicesLock)
        {
            voices.FindAll(voice => voice.Source == source).ForEach(static voice => voice.End());
        }
    }
}
