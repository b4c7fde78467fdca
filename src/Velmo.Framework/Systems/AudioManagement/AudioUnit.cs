namespace Velmo.Framework.Systems;

/// <summary>Plays the audio service's clips on a source of its own, so that they stop with its object.</summary>
public sealed class AudioUnit : Component
{
    public float volume = 1;

    /// <summary>When it is left out, the source on the same object.</summary>
    public AudioSource? audioSource;
    public Service<AudioService> audioService = new();

    /// <summary>The source alone sets how loud it is: neither <see cref="volume"/> nor the argument does.</summary>
    public void PlayAudio(AudioId id, float customVolume = 1) => LoadAndPlay(id).Forget();

    protected override void OnCreate() => audioSource ??= SceneObject.Find<AudioSource>();

    private async Task LoadAndPlay(AudioId id)
    {
        var service = audioService.Required;
        if (!service.IsMuted(AudioTracks.Sound) && await service.LoadAudioAsync(id).OwnedBy(this) is { } clip)
        {
            audioSource?.PlayOneShot(clip);
        }
    }
}
