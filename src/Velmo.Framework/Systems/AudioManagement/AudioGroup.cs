namespace Velmo.Framework.Systems;

/// <summary>A clip, and how loud to play it.</summary>
public sealed class AudioConfig
{
    public AudioId audioId;
    public AudioClip? audioClip;
    public float volume = 1;
}

/// <summary>A set of sounds that brings its own clips and volumes.</summary>
public sealed class AudioGroup : DataAsset
{
    public List<AudioConfig> audioConfigs = [];
    public Service<AudioService> audioService = new();

    /// <summary>Plays the first clip with that id, if any, always as a sound.</summary>
    public void PlayAudio(AudioId id, AudioTracks track = AudioTracks.Sound)
    {
        if (audioConfigs.Find(config => config.audioId == id) is { } found)
        {
            audioService.Required.PlayAudio(id, found.audioClip, found.volume, AudioTracks.Sound);
        }
    }
}
