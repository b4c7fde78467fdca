namespace Velmo.Engine;

/// <summary>Plays one clip at a time, and any number of one-shots over it. It falls silent when it is disabled.</summary>
public sealed class AudioSource : Component
{
    private Voice? main;

    /// <summary>Giving it another clip stops the one that plays.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
            {
                main?.End();
            }

            field = value;
        }
    }

    public bool Loop { get; set; }

    /// <summary>From 0 to 1; it also scales the one-shots.</summary>
    public float Volume { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>Whether anything of this source can be heard, or could be at a higher volume.</summary>
    public bool IsPlaying => !IsPaused && Launch.Current.Mixer.IsSounding(this);

    /// <summary>Holds everything that it plays where it is.</summary>
    public bool IsPaused { get; set; }

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        main?.End();
        IsPaused = false;
        main = Clip is null ? null : Start(new Voice(this, Clip, gain: 1, mayLoop: true));
    }

    public void PlayOneShot(AudioClip clip, float volume = 1) =>
        Start(new Voice(this, clip, Maths.NotNegative(volume), mayLoop: false));

    /// <summary>Stops the clip and every one-shot.</summary>
    public void Stop() => Launch.Current.Mixer.Silence(this);

    protected override void OnDisable() => Stop();

    private Voice Start(Voice voice)
    {
        if (IsLive)
        {
            Launch.Current.Mixer.Add(voice);
        }

        return voice;
    }
}
