namespace UlmarSystem;

/// <summary>Plays the effects and the music, and keeps the player's sound, music and vibration settings.</summary>
public sealed class SoundManager : Singleton<SoundManager>
{
    /// <summary>Milliseconds that a tap vibrates for while vibration is on.</summary>
    public const int DefaultVibration = 5;

    private const string SoundKey = "SoundVolume";
    private const string MusicKey = "volumeMusic";
    private const string VibrationKey = "Vibrate";
    private const float MusicFadeSeconds = 1;

    public readonly AudioSource audioSource = new();
    public readonly AudioSource musicSource = new() { Loop = true };

    private int _count;

    public static float volume
    {
        get => DamagedValues.GetFloat(SoundKey, 1) is >= 0 and <= 1 and var saved ? saved : 1;
        set => Prefs.SetFloat(SoundKey, value);
    }

    public static float volumeMusic
    {
        get => DamagedValues.GetFloat(MusicKey, 1);
        set => Prefs.SetFloat(MusicKey, value);
    }

    /// <summary>In milliseconds; 0 is off.</summary>
    public static int vibrate
    {
        get => DamagedValues.GetInt(VibrationKey, DefaultVibration);
        set => Prefs.SetInt(VibrationKey, value);
    }

    /// <summary>Plays one of a key's clips over whatever is playing.</summary>
    public void PlaySound(KeySound key, int index = 0, float volumeMultiplier = 1)
    {
        if (ClipsOf(key) is [_, ..] clips)
        {
            PlaySound(clips.ElementAtOrDefault(index), volumeMultiplier);
        }
    }

    public void PlayRandomSound(KeySound key, float volumeMultiplier = 1) =>
        PlaySound(key, Chance.Range(0, GetSoundCount(key)), volumeMultiplier);

    /// <summary>Plays a key's clips in turn. All keys share the one position.</summary>
    public void PlayOrderSound(KeySound key, float volumeMultiplier = 1)
    {
        if (GetSoundCount(key) is > 0 and var count)
        {
            PlaySound(key, _count % count, volumeMultiplier);
            _count = (_count + 1) % count;
        }
    }

    public int GetSoundCount(KeySound key) => ClipsOf(key).Length;

    public void StopSound() => audioSource.Stop();

    /// <summary>Starts the music. When it is still playing it carries on, and a fade-out is called off.</summary>
    public void PlayMusic(KeySound key)
    {
        if (volumeMusic == 0)
        {
            return;
        }

        musicSource.KillTweens();
        musicSource.Clip = ClipsOf(key).FirstOrDefault();
        musicSource.Volume = 1;
        if (!musicSource.IsPlaying)
        {
            musicSource.Play();
        }
    }

    public void StopMusic()
    {
        musicSource.KillTweens();
        musicSource.FadeTo(0, MusicFadeSeconds).OnComplete(musicSource.Stop);
    }

    public void TapVibrate() => Device.Vibrate(vibrate);

    protected override void OnAwake()
    {
        SceneObject.KeepAcrossScenes();
        SceneObject.Add(audioSource);
        SceneObject.Add(musicSource);
    }

    private static AudioClip[] ClipsOf(KeySound key) => SOManager.GetSO<AudioClipRefsSO>()?.ClipsOf(key) ?? [];

    private void PlaySound(AudioClip? clip, float volumeMultiplier)
    {
        if (volume == 0)
        {
            return;
        }

        if (clip is null)
        {
            StopSound();
        }
        else
        {
            audioSource.PlayOneShot(clip, volume * volumeMultiplier);
        }
    }
}
