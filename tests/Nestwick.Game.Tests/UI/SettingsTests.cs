/*
 * Checks the settings popup at home and inside a level: its switches, the music fade, the way out
 * of a level, the policy link and the hidden cheat entry. The tests tap through the popup and then
 * read saved preferences, the music source, the clock or the recorded events. Objects fetched
 * before a restart belong to the closed game, so the popup is opened again afterwards.
 */
namespace Nestwick.Tests.UI;

public sealed class SettingsTests
{
    [Fact]
    public void The_switches_are_saved_and_at_home_nothing_else_is_offered()
    {
        using var game = AtHome();
        var settings = game.Open<PopupSettings>(game.Home.btnSettings);
        Assert.False(settings.btnHome.IsLive || settings.btnRestart.IsLive || settings.btnPolicy.IsLive);

        // One tap flips a switch, so this turns each row off, and the same loop further down turns
        // it on again.
        Array.ForEach(settings.componentSets, row => game.Tap(row.btn));
        game.Restart();
        settings = game.Open<PopupSettings>(game.Home.btnSettings);

        Assert.Equal((0f, 0f, 0), Saved());
        Assert.False(SoundManager.Instance.musicSource.IsPlaying);
        Assert.All(settings.componentSets, row => Assert.True(row.disable.IsActive && !row.enable.IsActive));
        Array.ForEach(settings.componentSets, row => game.Tap(row.btn));
        Assert.Equal((1f, 1f, 5), Saved());

        // The fallback of -1 tells a key that was never written from a saved 0. Vibration is
        // stored as 5 when on, not as 1.
        static (float, float, int) Saved() =>
            (Prefs.GetFloat("SoundVolume", -1), Prefs.GetFloat("volumeMusic", -1), Prefs.GetInt("Vibrate", -1));
    }

    /// <summary>
    /// The two rows lie on either side of the end of the fade: after 0.5 seconds the source still
    /// plays, after 1.1 it has stopped. Both must end at full volume.
    /// </summary>
    [Theory]
    [InlineData(0.5, true)]
    [InlineData(1.1, false)]
    public void Music_switched_back_on_plays_on_whether_or_not_it_had_faded_out(double secondsOff, bool wasStillPlaying)
    {
        using var game = AtHome();
        var music = SoundManager.Instance.musicSource;
        var button = game.Open<PopupSettings>(game.Home.btnSettings).componentSets[(int)EComponentSettingsType.Music].btn;

        game.Tap(button);
        game.Run(secondsOff);
        Assert.Equal(wasStillPlaying, music.IsPlaying);
        game.Tap(button);
        game.Run(2);

        Assert.Equal((true, 1), (music.IsPlaying, music.Volume));
    }

    [Fact]
    public void In_a_level_it_holds_the_clock_and_restarts_or_goes_home_after_an_interstitial()
    {
        using var game = Playing(level: 2, GameSetup.WithInterstitials, frontier: 3);
        var settings = game.Open<PopupSettings>(game.Hud.btnPause);
        var timeLeft = game.TimeLeft;
        game.Run(2);
        Assert.Equal(timeLeft, game.TimeLeft);

        game.Tap(settings.btnRestart);
        game.WatchAd();
        game.Run(3);
        // Three seconds after the restart the clock still shows the level's full time, because the
        // story comes first and the clock waits for play to begin.
        Assert.Equal((2, SOManager.Require<NestwickSO>().GetTime(2)), (game.Gameplay.currentLevel, game.TimeLeft));

        game.SkipStory();
        game.Tap(game.Open<PopupSettings>(game.Hud.btnPause).btnHome);
        game.WatchAd();
        game.WaitFor<UISelectLevel>();
        Assert.Equal(["pause", "pause"], game.Events("show_interstitial").Select(shown => (string?)shown["placement"]));
    }

    [Fact]
    public void The_policy_button_opens_the_address_of_the_settings()
    {
        using var game = AtHome(setup: new GameSetup { Settings = """{ "privacyPolicy": "https://privacy.example/game" }""" });

        game.Tap(game.Open<PopupSettings>(game.Home.btnSettings).btnPolicy);

        Assert.Equal([new Uri("https://privacy.example/game")], game.OpenedLinks);
    }

    [Theory]
    [InlineData("plumb@123", true)]
    [InlineData("", false)]
    public void The_eleventh_tap_on_the_title_asks_for_the_cheat_code_if_there_is_one(string code, bool opens)
    {
        // With two dollar signs, double braces insert the value and single braces stay as JSON.
        using var game = AtHome(setup: new GameSetup { Settings = $$"""{ "cheatCode": "{{code}}" }""" });
        var settings = game.Open<PopupSettings>(game.Home.btnSettings);
        for (var taps = 0; taps < 11; taps++)
        {
            // Checked before each tap, the eleventh included, so ten taps must not reveal the
            // input.
            Assert.False(settings.inputCheat.IsLive);
            game.Tap(settings.btnCheat);
        }

        // One character short of the code in the first row, so a mere prefix must not open the
        // panel.
        game.TypeInto(settings.inputCheat, "plumb@12");
        Assert.False(game.IsOpen<PanelCheat>());
        game.TypeInto(settings.inputCheat, code);

        Assert.Equal((opens, !opens), (game.IsOpen<PanelCheat>(), game.IsOpen<PopupSettings>()));
    }
}
