namespace Nestwick;

/// <summary>The settings that the player can switch on and off.</summary>
public enum EComponentSettingsType
{
    Sound,
    Music,
    Vibrate,
}

/// <summary>One switch of the settings popup. The saved setting is its only state.</summary>
/// <param name="enable">Shown while it is on.</param>
/// <param name="disable">Shown while it is off.</param>
public sealed record ComponentSetings(EComponentSettingsType type, Button btn, SceneObject enable, SceneObject disable)
{
    private bool IsOn => type switch
    {
        EComponentSettingsType.Sound => SoundManager.volume != 0,
        EComponentSettingsType.Music => SoundManager.volumeMusic != 0,
        _ => SoundManager.vibrate != 0,
    };

    public void Refresh()
    {
        enable.SetActive(IsOn);
        disable.SetActive(!IsOn);
    }

    public void Toggle()
    {
        switch (type)
        {
            case EComponentSettingsType.Sound:
                SoundManager.volume = IsOn ? 0 : 1;
                break;
            case EComponentSettingsType.Music when IsOn:
                SoundManager.volumeMusic = 0;
                SoundManager.Instance.StopMusic();
                break;
            case EComponentSettingsType.Music:
                SoundManager.volumeMusic = 1;
                SoundManager.Instance.PlayMusic(KeySound.Ingame);
                break;
            default:
                SoundManager.vibrate = IsOn ? 0 : SoundManager.DefaultVibration;
                break;
        }

        Refresh();
        SoundManager.Instance.PlaySound(KeySound.ButtonOpen);
    }
}
