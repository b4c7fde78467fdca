/*
 * Tests the audio service by listening to the mixed output as well as reading its state. Tones are
 * constant at Level, so a mixed sample equals the sum of the playing volumes times 0.25, and Heard
 * returns one such sample. Listening starts a host with the audio service and the Jukebox loader,
 * which records the requested asset names and can be told to fail. Settings such as the path or a
 * broken loader are made on those shared fields, and music is given time to fade before it is
 * checked.
 */
using Velmo.Engine.Hosting;
using Velmo.Engine.UI;

namespace Velmo.Framework.Tests.Systems;

public sealed class AudioTests
{
    private const AudioId Waltz = (AudioId)10;
    private const AudioId March = (AudioId)11;
    private const float Level = 0.25f;

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so the service and the list of
    /// requests start fresh every time.
    /// </summary>
    private readonly VelmoAudioService audio = new();
    private readonly Jukebox loader = new();

    private static AudioSource Music => Scenes.Find<AudioSource>()!;

    [Fact]
    public void Sounds_asked_for_together_share_one_load_and_play_at_the_tracks_volume()
    {
        using var host = Listening();
        audio.SetVolume(AudioTracks.Sound, 0.5f);

        audio.PlaySound(AudioId.ButtonClick, 0.8f);
        audio.PlaySound(AudioId.ButtonClick, 0.8f);
        host.Step();

        Assert.Equal(["Sounds/ButtonClick"], loader.requests);
        // Each sound plays at 0.8 × 0.5 = 0.4, so the two give 0.8 × 0.25 = 0.2.
        Assert.Equal(2 * 0.4f * Level, Heard(host), 3);
    }

    [Fact]
    public void Without_a_folder_a_clip_is_asked_for_by_its_name_alone()
    {
        audio.path = "";
        using var host = Listening();

        audio.PlaySound(AudioId.ButtonClick);
        host.Step();

        Assert.Equal(["ButtonClick"], loader.requests);
        Assert.Equal(Level, Heard(host), 3);
    }

    [Fact]
    public void A_failed_load_releases_its_waiters_with_nothing_and_is_tried_again()
    {
        using var host = Listening();
        loader.isBroken = true;
        // The second call comes while the first load still waits for its frame, so it joins that
        // load. The exception stays with the first task alone, which is why that one is inspected
        // and not awaited.
        var (first, waiter) = (audio.LoadAudioAsync(Waltz), audio.LoadAudioAsync(Waltz));

        Assert.Null(host.Await(waiter));
        Assert.True(first.IsFaulted);

        loader.isBroken = false;
        // The failure must not be remembered, or this call would get nothing as well.
        Assert.NotNull(host.Await(audio.LoadAudioAsync(Waltz)));
    }

    [Fact]
    public void Music_starts_at_once_and_later_fades_out_and_in_to_the_next()
    {
        using var host = Listening();
        // A tenth of a second is enough here because nothing was playing, so there is no fade to
        // wait out.
        PlayAndSettle(host, Waltz, seconds: 0.1);
        Assert.Equal((Waltz, 1, true), (audio.GetCurrentMusic(), Music.Volume, Music.IsPlaying));

        audio.PlayMusic(March);

        // The old music takes 0.5 seconds to fade out, with a few frames allowed for the change of
        // clip; the fade-in then takes another 0.5.
        Assert.InRange(host.RunUntil(() => audio.GetCurrentMusic() == March), 0.5, 0.54);
        Assert.Equal(0, Music.Volume);
        Assert.Equal(0.5, host.RunUntil(() => Music.Volume == 1), 3);
    }

    [Fact]
    public void The_latest_switch_wins_and_a_missing_clip_changes_nothing()
    {
        using var host = Listening();
        PlayAndSettle(host, Waltz);

        // Hands over a ready clip whose switch is still fading when March is asked for, so March
        // must replace it. The loader then answers None with null, and March plays on.
        audio.PlayAudio(AudioId.ButtonClick, Tone("Slow to fade in"), track: AudioTracks.Music);
        PlayAndSettle(host, March);
        PlayAndSettle(host, AudioId.None);

        // The cast value 11 has no enum name, so it is formatted as its number and the clip is
        // asked for as "Sounds/11".
        Assert.Equal((March, "Sounds/11", true), (audio.GetCurrentMusic(), Music.Clip?.Name, Music.IsPlaying));
    }

    [Fact]
    public void Music_can_be_faded_after_a_delay_and_sounds_cut_off_without_touching_the_saved_volumes()
    {
        using var host = Listening();
        PlayAndSettle(host, Waltz);
        audio.PlayAudio(March, Tone("Bang"));

        audio.StopSound();
        audio.FadeVolume(0.2f, duration: 1, delay: 0.5f);

        // The delay of 0.5 seconds and the fade of 1 second add up to 1.5.
        Assert.Equal(1.5, host.RunUntil(() => Music.Volume == 0.2f), 3);
        Assert.Equal(0.2f * Level, Heard(host), 3);
        Assert.Equal(1, audio.GetVolume(AudioTracks.Music));
    }

    [Fact]
    public void Local_music_gives_way_to_what_played_before()
    {
        using var host = Listening();
        PlayAndSettle(host, Waltz);

        var local = new SceneObject("Shop").Add(new LocalMusic { music = March });
        host.Run(2);
        Assert.Equal(March, audio.GetCurrentMusic());

        local.SceneObject.Destroy();
        host.Run(2);
        Assert.Equal(Waltz, audio.GetCurrentMusic());
    }

    [Fact]
    public void The_settings_toggles_mute_the_tracks_and_leave_an_untouched_volume_alone()
    {
        using var host = Listening();
        // Saved before the toggles exist: they must come up as on without writing full volume over
        // the 0.5.
        Prefs.SetFloat("Music_Volume", 0.5f);
        var (music, sound) = (Widgets.Toggle(), Widgets.Toggle());
        new SettingsElement { musicToggle = music, soundToggle = sound, audioService = audio }.AsWidget();
        host.Step();
        Assert.Equal((true, true, 0.5f), (music.IsOn, sound.IsOn, audio.GetVolume(AudioTracks.Music)));

        music.IsOn = sound.IsOn = false;
        audio.PlaySound(AudioId.ButtonClick);
        PlayAndSettle(host, Waltz);

        // The fallback of 1 tells a saved zero from a value that was never written.
        Assert.Equal((0, 0), (Prefs.GetFloat("Music_Volume", 1), Prefs.GetFloat("Sound_Volume", 1)));
        Assert.Equal((Waltz, 0), (audio.GetCurrentMusic(), Heard(host)));
    }

    [Fact]
    public void Buttons_units_and_groups_each_make_their_sound()
    {
        using var host = Listening();
        var button = Widgets.Button("Play").With(new ButtonSoundPlayer { audioId = AudioId.ButtonClick });
        Canvas.Create("UI", order: 0).Holding(button);
        var unit = new SceneObject("Unit").Add<AudioSource>().Attach(new AudioUnit());
        var group = new AudioGroup { audioConfigs = [new() { audioId = Waltz, audioClip = Tone("Own"), volume = 0.5f }] };

        host.Tap(button);
        unit.PlayAudio(March);
        group.PlayAudio(Waltz);
        group.PlayAudio(March);
        host.Step();

        // The button and the unit count 1 each and the group's Waltz 0.5. March is not among the
        // group's clips and adds nothing, which makes 2.5.
        Assert.Equal(2.5f * Level, Heard(host), 3);
    }

    private static AudioClip Tone(string name) => new(name, [.. Enumerable.Repeat(Level, Mixer.SampleRate)]);

    private static float Heard(TestHost host)
    {
        var samples = new float[4096];
        host.Launch.Mixer.Mix(samples);
        return samples[^1];
    }

    private FrameworkHost Listening() => new(audio, loader) { PlaysAudio = true };

    private void PlayAndSettle(TestHost host, AudioId music, double seconds = 2)
    {
        audio.PlayMusic(music);
        host.Run(seconds);
    }

    private sealed class Jukebox : LoadObjectServiceAsync
    {
        public List<string> requests = [];
        public bool isBroken;

        /// <summary>
        /// The name is noted before the wait, so failed loads count as requests too. The one-frame
        /// wait keeps a load open long enough for a second call to overlap it.
        /// </summary>
        public override async Task<T?> LoadAsync<T>(string assetName)
            where T : class
        {
            requests.Add(assetName);
            await Wait.NextFrame;
            return isBroken ? throw new IOException("Unreadable") : assetName == "Sounds/None" ? null : Tone(assetName) as T;
        }
    }
}
