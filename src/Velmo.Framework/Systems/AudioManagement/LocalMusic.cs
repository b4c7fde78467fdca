namespace Velmo.Framework.Systems;

/// <summary>Plays its own music while it is enabled, and then brings back what played before.</summary>
public sealed class LocalMusic : Component
{
    public AudioId music;
    public float volume = 1;
    public bool loop = true;
    public Service<AudioService> audioService = new();

    private AudioId lastMusic;

    protected override void OnEnable()
    {
        lastMusic = audioService.Required.GetCurrentMusic();
        audioService.Required.PlayMusic(music, loop, volume);
    }

    protected override void OnDisable()
    {
        if (lastMusic != AudioId.None)
        {
            audioService.Required.PlayMusic(lastMusic);
        }
    }
}
