/*
 * Follows the game from launch to the home screen: the timing of the loading screen, the refusal
 * of damaged content, what a restart keeps, and when an app-open ad appears. The content test
 * builds its own TestHost on a damaged copy of the shipped folder and starts the game by hand. The
 * others work on a running game and move its clock with Run and RunUntil, so the seconds in them
 * are game time.
 */
using Nestwick.Startup;
using Velmo.Sdk;
using Velmo.Testing;

namespace Nestwick.Tests.Managers;

public sealed class StartupTests
{
    /// <summary>
    /// Keeps the interstitial setup and replaces its remote settings, so app-open ads are switched
    /// on for the tests that use it.
    /// </summary>
    private static readonly GameSetup WithAppOpenAds = GameSetup.WithInterstitials with
    {
        Remote = """{ "show_app_open_ads": true }""",
    };

    [Fact]
    public void The_loading_screen_fills_its_bar_and_lets_home_in_four_seconds_after_the_sdk_is_ready()
    {
        using var game = Loading();
        var screen = Scenes.Find<UILoading>()!;
        game.RunUntil(Kernel.IsReady);

        // 1.25 and 2.75 seconds make up the four. The bar is already half full at 1.25, where an
        // even fill over four seconds would stand at 0.31.
        game.Run(1.25);
        Assert.Equal(0.5, screen.loadingProgress.Value, tolerance: 0.03);
        Assert.Equal("Loading...", screen.loadingTxt.Text);
        Assert.Equal(2.75, game.RunUntil(() => Scenes.ActiveName == "Home"), tolerance: 0.1);

        Assert.Equal(game.Home, PanelManager.Instance.GetTopScreen());
        Assert.True(SoundManager.Instance.musicSource.IsPlaying);
        Assert.Equal(0, DataManager.tut);
    }

    /// <param name="find">The text that is replaced; nothing to replace the whole file.</param>
    /// <param name="replacement">Nothing to delete the file.</param>
    /// <param name="alsoNamed">What the refusal must name besides the file.</param>
    [Theory]
    [InlineData("catalogues/shop.json", null, "{ <", null)]
    [InlineData("art/screens/logo.svg", null, "{ <", null)]
    [InlineData("art/icons/coin.svg", null, "<svg", null)]
    [InlineData("art/screens/window-icon.svg", null, "<svg", null)]
    [InlineData("art/icons/broken.svg", null, null, null)]
    [InlineData("rooms/01-bedroom.json", "\"stool\"", "\"milking-stool\"", "milking-stool")]
    [InlineData("props/bedroom.json", null, "{ <", null)]
    [InlineData("stories/level-01.json", null, "{ <", null)]
    [InlineData("sounds/effects.json", null, "{ <", null)]
    [InlineData("ads.json", null, "[ <", null)]
    [InlineData("ads.json", "art/portraits/hazel.svg", "art/portraits/gone.svg", "art/portraits/gone.svg")]
    [InlineData("ads.json", "#a9cfc0", "teal", "teal")]
    public void Damaged_or_missing_content_stops_the_start_with_one_line_that_names_the_file(
        string file, string? find, string? replacement, string? alsoNamed)
    {
        // The content is copied into the test's own data folder and damaged there, so the shipped
        // files stay whole for other tests.
        using var host = new TestHost(options =>
        {
            var shipped = NestwickApp.Options(options.DataFolder);
            var copy = Path.Combine(options.DataFolder, "content");
            foreach (var source in Directory.EnumerateFiles(shipped.ContentFolder, "*", SearchOption.AllDirectories))
            {
                var target = Path.Combine(copy, Path.GetRelativePath(shipped.ContentFolder, source));
                Directory.CreateDirectory(Path.GetDirectoryName(target)!);
                File.Copy(source, target);
            }

            var damaged = Path.Combine(copy, file);
            // Three kinds of damage: no replacement deletes the file, a replacement without a
            // search text overwrites it, and both together swap one text. If the search text were
            // no longer in the file, nothing would be damaged and the test would fail for want of
            // an exception.
            if (replacement is null)
            {
                File.Delete(damaged);
            }
            else
            {
                File.WriteAllText(damaged, find is null ? replacement : File.ReadAllText(damaged).Replace(find, replacement));
            }

            return shipped with { ContentFolder = copy };
        });

        // The three calls share one assertion because the files are not all read at the same
        // stage. Any of the stages may refuse, as long as it does so before home opens.
        var message = Assert.Throws<StartupException>(() =>
        {
            // As the window starts the game.
            NestwickApp.Start();
            NestwickApp.WindowIcon();
            host.RunUntil(() => Scenes.ActiveName == "Home");
        }).Message;

        Assert.Contains(file, message);
        // Without a second name this repeats the check for the file.
        Assert.Contains(alsoNamed ?? file, message);
        Assert.DoesNotContain('\n', message);
        // Home must not have opened, and the log must hold no stack trace, which .NET writes as
        // lines that begin with "   at ".
        Assert.Null(Scenes.Find<UISelectLevel>());
        Assert.DoesNotContain(host.LogLines, line => line.Contains("\n   at ", StringComparison.Ordinal));
    }

    [Fact]
    public void Quitting_saves_the_record_and_a_player_past_level_one_gets_no_tutorial()
    {
        using var game = AtHome();
        (game.Record.level, game.Record.star) = (2, 31);

        game.Restart();

        // The level and star were set in memory, so finding them after the restart shows that
        // quitting wrote them. The tutorial value is 1 here and 0 for a new player at level one.
        Assert.Equal((2, 31, 1), (game.Record.level, game.Record.star, DataManager.tut));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_a_returning_player_is_met_by_an_app_open_ad(bool isReturning)
    {
        // An empty JSON object under the player's key is enough to count as returning. A new
        // player has nothing saved.
        Action? saved = isReturning ? () => Prefs.SetString(PlayerData.Key, "{}") : null;
        using var game = Loading(WithAppOpenAds with { Saved = saved });

        game.RunUntil(() => Scenes.ActiveName == "Home");
        game.Run(0.5);

        Assert.Equal(isReturning, game.Ad is not null);
    }

    [Fact]
    public void Coming_back_from_a_video_brings_no_app_open_ad_but_the_next_return_does()
    {
        using var game = Playing(level: 1, WithAppOpenAds);
        game.Tap(game.Lose().btnUseFree);
        game.WatchAd();
        game.Run(1);
        // Closing a video is also a return to the game, and must not bring an ad of its own.
        Assert.Null(game.Ad);

        // A real absence of 30 seconds follows, which shows that the video held back one ad and
        // did not switch them off for good.
        game.SetMinimised(true);
        game.Run(30);
        game.SetMinimised(false);
        game.Run(0.5);

        Assert.NotNull(game.Ad);
    }
}
