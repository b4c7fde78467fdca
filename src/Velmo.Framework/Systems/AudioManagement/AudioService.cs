namespace Velmo.Framework.Systems;

/// <summary>A clip of the sound folder, by its file name.</summary>
public enum AudioId : short
{
    None,
    ButtonClick,
}

/// <summary>The kinds of audio that each have a volume of their own.</summary>
public enum AudioTracks : byte
{
    Music,
    Sound,
}

/// <summary>Plays music and sounds, and keeps the player's volumes.</summary>
public abstract class AudioService : VelmoServiceSo
{
    /// <summary>For a service that wants to announce changes of volume.</summary>
    public Action<AudioTracks>? onAudioUpdate;

    public abstract float GetVolume(AudioTracks track);

    /// <summary>Takes effect from the next playback on.</summary>
    public abstract void SetVolume(AudioTracks track, float volume);

    public abstract bool IsMuted(AudioTracks track);

    public abstract Task<AudioClip?> LoadAudioAsync(AudioId id);

    public abstract void PlayMusic(AudioId id, bool loop = true, float volume = 1);

    public abstract void PlaySound(AudioId id, float volume = 1);

    /// <summary>Plays a clip that the caller already has.</summary>
    public abstract void PlayAudio(AudioId id, AudioClip? clip, float volume = 1, AudioTracks track = AudioTracks.Sound);

    public abstract AudioId GetCurrentMusic();
}
