namespace Velmo.Framework.Systems;

/// <summary>Plays one piece of music or one sound when it is asked to.</summary>
public class AudioPlayer : Component
{
    public AudioTracks audioTracks = AudioTracks.Sound;
    public AudioId audioId;
    public float volume = 1;
    public Service<AudioService> audioService = new();

    public void PlayAudio()
    {
        switch (audioTracks)
        {
            case AudioTracks.Music:
                audioService.Required.PlayMusic(audioId, loop: true, volume);
                break;
            case AudioTracks.Sound:
                audioService.Required.PlaySound(audioId, volume);
                break;
        }
    }
}

/// <summary>An <see cref="AudioPlayer"/> that plays when its UI object is clicked.</summary>
public sealed class ButtonSoundPlayer : AudioPlayer, IClickable
{
    void IClickable.OnClick(Pointer pointer) => PlayAudio();
}
