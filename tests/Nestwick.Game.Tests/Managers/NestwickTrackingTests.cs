/*
 * Checks what NestwickTracking does around an interstitial and how it counts boosters over a
 * level. The first test passes a callback to ShowInterstitial and counts its calls with an ad
 * loaded, none loaded and ads turned off. The second uses boosters, loses, and compares the logged
 * level_end event with the counter after a restart.
 */
namespace Nestwick.Tests.Managers;

public sealed class NestwickTrackingTests
{
    public enum Interstitial
    {
        Loaded,
        NoneLoaded,
        AdsOff,
    }

    [Theory]
    [InlineData(Interstitial.Loaded)]
    [InlineData(Interstitial.NoneLoaded)]
    [InlineData(Interstitial.AdsOff)]
    public void Only_an_interstitial_that_is_shown_holds_the_game_back_and_keeps_the_next_return_quiet(Interstitial state)
    {
        // The fragment starts with a comma because it is added after the "ads" object inside the
        // settings JSON; otherwise it is empty.
        var fill = state == Interstitial.NoneLoaded ? """, "adNetwork": { "interstitial": { "failsToLoad": true } }""" : "";
        using var game = AtHome(setup: GameSetup.WithInterstitials with
        {
            Settings = $$"""{ "ads": { "countDownFirstTime": 0 }{{fill}} }""",
        });
        if (state == Interstitial.AdsOff)
        {
            GameAds.Service.EnableNoAds();
        }

        var goneOn = 0;
        NestwickTracking.ShowInterstitial(1, 0, "win", () => goneOn++);
        var isShown = state == Interstitial.Loaded;
        // Without an ad the callback has already run when the call returns. With one it waits, and
        // checkPreShowAds is set meanwhile.
        Assert.Equal((isShown ? 0 : 1, isShown), (goneOn, GameManager.checkPreShowAds));

        if (isShown)
        {
            game.WatchAd();
        }

        game.Run(1);
        // Exactly one call in each case, so the game neither hangs nor goes on twice.
        Assert.Equal(1, goneOn);
        Assert.Equal(isShown ? 1 : 0, game.Events("show_interstitial").Count);
    }

    [Fact]
    public void The_boosters_of_a_level_are_counted_into_its_end_and_start_from_none_at_the_next()
    {
        using var game = Playing(level: 2);
        DataManager.Record.AddNumBooster(EBoosterType.Freeze, 1);
        for (var uses = 0; uses < 2; uses++)
        {
            game.UseBooster(EBoosterType.Freeze);
            // The first freeze has to end before the booster is used again, so that both uses
            // count.
            game.RunUntil(() => game.Gameplay.BoosterFreeze is null);
        }

        game.Lose();
        // The last level_end is the one logged by this loss.
        Assert.Equal(2, (int)game.Events("level_end")[^1]["use_booster_count"]!);

        game.RestartLevel();
        Assert.Equal(0, NestwickTracking.UseBoosterCount);
    }
}
