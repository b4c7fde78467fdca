using Velmo.Engine.UI;

namespace Velmo.Framework.Systems;

/// <summary>Ties a music toggle and a sound toggle to the audio service's volumes.</summary>
public sealed class SettingsElement : Component
{
    public required Toggle musicToggle;
    public required Toggle soundToggle;

    /// <summary>Left for the game to wire.</summary>
    public Toggle? vibrateToggle;
    public required AudioService audioService;

    public void Setup()
    {
        Bind(musicToggle, AudioTracks.Music);
        Bind(soundToggle, AudioTracks.Sound);
    }

    protected override void OnStart() => Setup();

    private void Bind(Toggle toggle, AudioTracks track)
    {
        // Shown before it is listened to, or a volume of one half would be saved back as one.
        toggle.IsOn = audioService.GetVolume(track) != 0;
        toggle.Changed += isOn => audioService.SetVolume(track, isOn ? 1 : 0);
    }
}
