/*
 * Plays music and one-shot sounds through two sources that Initialize creates, so it has to run
 * before anything is played. A request by id first gets its clip from the cache; sounds then go on
 * to PlayAudio, and music to SwitchMusic, which fades the old clip out, swaps it and leaves
 * StartMusic to fade the new one in. Volumes are read from the data service on first use and
 * answered from memory afterwards.
 */
using System.Globalization;

namespace Velmo.Framework.Systems;

/// <summary>
/// Plays clips from the sound folder on two sources that survive scene loads, and fades from one music to the next.
/// </summary>
public sealed class VelmoAudioService : AudioService, IServiceInitialize
{
    public Service<DataService> dataService = new();
    public Service<LoadObjectServiceAsync> loadServiceAsync = new();
    public string path = "Sounds";

    /// <summary>The volume of a track that was never set, from 0 to 1.</summary>
    public float volumeDefault = 1;

    private const float LoadedMusicFade = 0.5f;
    private const float GivenMusicFade = 1;

    private readonly Dictionary<AudioTracks, float> audioStates = [];
    private readonly ClipCache clips;
    private AudioSource musicAudioSource = null!;
    private AudioSource soundAudioSource = null!;
    private AudioId currentMusic;
    /// <summary>
    /// Holds whichever half of a music switch is running, out or in, so that the next switch can
    /// kill it.
    /// </summary>
    private Tween? switchFade;

    /// <summary>
    /// The lambda runs only when a clip is loaded, so a path set after construction still counts.
    /// </summary>
    public VelmoAudioService() =>
        clips = new(id => loadServiceAsync.Required.LoadAsync<AudioClip>(AssetPath.Join(path, $"{id}")));

    private bool IsMusicPlaying => musicAudioSource is { Clip: not null, IsPlaying: true };

    public void Initialize()
    {
        var manager = new SceneObject("AudioManager");
        musicAudioSource = manager.Add<AudioSource>();
        soundAudioSource = manager.Add<AudioSource>();
        manager.KeepAcrossScenes();
        Log.Info("AudioManager initialized");
    }

    public override float GetVolume(AudioTracks track) =>
        audioStates.TryGetValue(track, out var volume) ? volume : audioStates[track] = ReadVolume(track);

    public override void SetVolume(AudioTracks track, float volume)
    {
        dataService.Required.SetFloat(VolumeKey(track), volume);
        audioStates[track] = volume;
    }

    public override bool IsMuted(AudioTracks track) => GetVolume(track) == 0;

    public override Task<AudioClip?> LoadAudioAsync(AudioId id) => clips.Get(id);

    /// <summary>Music always loops and rises to full volume, whatever the arguments say.</summary>
    public override void PlayMusic(AudioId id, bool loop = true, float volume = 1) => LoadAndPlayMusic(id).Forget();

    public override void PlaySound(AudioId id, float volume = 1) => LoadAndPlaySound(id, volume).Forget();

    public override void PlayAudio(AudioId id, AudioClip? clip, float volume = 1, AudioTracks track = AudioTracks.Sound)
    {
        // A sound without a clip is dropped here, while music without one goes on to SwitchMusic,
        // which then keeps the old clip.
        if (track == AudioTracks.Sound && !IsMuted(track) && clip is not null)
        {
            // The two volumes multiply: a sound asked for at 0.5 on a track set to 0.8 plays at
            // 0.4.
            soundAudioSource.PlayOneShot(clip, volume * GetVolume(track));
        }
        else if (track == AudioTracks.Music && !IsMuted(track))
        {
            SwitchMusic(id, clip, IsMusicPlaying ? GivenMusicFade : 0);
        }
    }

    public override AudioId GetCurrentMusic() => currentMusic;

    public void StopSound() => soundAudioSource.Stop();

    /// <summary>Fades the music that is playing; the player's volume stays as it is.</summary>
    public void FadeVolume(float volume, float duration, float delay = 0)
    {
        if (!IsMuted(AudioTracks.Music) && musicAudioSource.Clip is not null)
        {
            musicAudioSource.FadeTo(volume, duration).Delay(delay);
        }
    }

    private static string VolumeKey(AudioTracks track) => $"{track}_Volume";

    private float ReadVolume(AudioTracks track)
    {
        var saved = dataService.Required.GetFloat(VolumeKey(track), volumeDefault);
        // NaN fails both comparisons, so it is reported and replaced by the default just as 1.5 or
        // -1 would be.
        if (saved is >= 0 and <= 1)
        {
            return saved;
        }

        DamagedValues.Report(VolumeKey(track), saved.ToString(CultureInfo.InvariantCulture), "is not a volume from 0 to 1");
        return volumeDefault;
    }

    private async Task LoadAndPlaySound(AudioId id, float volume)
    {
        // Checked before loading, so a muted track costs no load; PlayAudio checks again, as the
        // track may be muted during the wait.
        if (!IsMuted(AudioTracks.Sound))
        {
            PlayAudio(id, await LoadAudioAsync(id), volume);
        }
    }

    private async Task LoadAndPlayMusic(AudioId id)
    {
        // Decided before the wait for the clip: with nothing playing there is nothing to fade out,
        // and the switch takes no time.
        var fadeTime = IsMusicPlaying ? LoadedMusicFade : 0;
        SwitchMusic(id, await LoadAudioAsync(id), fadeTime);
    }

    private void SwitchMusic(AudioId id, AudioClip? clip, float fadeTime)
    {
        // An earlier switch with a slower fade would otherwise land after this one, and undo it.
        switchFade?.Kill();
        // Clip and id change together once the old music is silent, so GetCurrentMusic names the
        // old music until then. A null clip leaves both as they were, and the old music starts
        // again.
        switchFade = musicAudioSource.FadeTo(0, fadeTime).OnComplete(() =>
        {
            if (clip is not null)
            {
                (musicAudioSource.Clip, currentMusic) = (clip, id);
            }

            StartMusic(fadeTime);
        });
    }

    private void StartMusic(float fadeTime)
    {
        // The new clip is already in place by now, so GetCurrentMusic names it even when muting
        // keeps it silent.
        if (IsMuted(AudioTracks.Music))
        {
            musicAudioSource.Stop();
            return;
        }

        musicAudioSource.Loop = true;
        musicAudioSource.Play();
        switchFade = musicAudioSource.FadeTo(1, fadeTime);
    }
}
