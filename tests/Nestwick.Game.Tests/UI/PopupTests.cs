/*
 * Drives the real popups through a headless game and checks their layout, the purchase of a
 * booster and the memory use of idle screens. Each test builds its own game host, reaches a popup
 * by tapping the button a player would tap, and reads the result from the player's record, the HUD
 * or the laid-out rectangles. The order of taps matters, because one popup leads to the next and
 * the host keeps its state until the test ends.
 */
namespace Nestwick.Tests.UI;

public sealed class PopupTests
{
    [Theory]
    [InlineData(1080, 1920, true, true)]
    [InlineData(1080, 2160, true, true)]
    [InlineData(1080, 2340, false, true)]
    [InlineData(1536, 2048, false, true)]
    [InlineData(720, 1280, true, false)]
    [InlineData(1600, 2000, false, false)]
    public void Every_popup_stays_on_the_screen_and_clear_of_the_ad(int width, int height, bool isFitted, bool hasAd)
    {
        var setup = new GameSetup { Screen = (width, height), Settings = """{ "privacyPolicy": "https://privacy.example" }""" };
        using var game = Playing(level: 1, setup);
        // With none left, a tap on the booster opens its shop popup instead of using one up.
        game.Record.numBoosters[(int)EBoosterType.Compass] = 0;

        var settings = game.Open<PopupSettings>(game.Hud.btnPause);
        Assert.Equal(isFitted, settings.pPopup.AnchoredPosition == new Vector2(0, 500) && settings.pPopup.LocalScale.X == 0.75f);
        CheckAndClose(settings);
        CheckAndClose(game.Open<PopupNoAds>(game.Hud.btnNoAds));
        CheckAndClose(game.Open<PopupBooster>(game.Booster(EBoosterType.Compass).btnBooster));
        // Closing the popups has to take the ad away too, or it would lie over the running level.
        Assert.Null(game.MediumRectangle);
        CheckAndClose(game.Lose());
        game.Tap(Check(game.Panel<PopupBroken>()).btnRetry);
        game.BeginPlay();
        game.Tap(Check(game.SkipToDecoration()).btnNo);
        Check(game.Open<PopupComplete>(Check(game.WaitForReward()).btnCoin));

        void CheckAndClose(GamePopup popup)
        {
            Check(popup);
            game.CloseTopPopup();
        }

        // Hands the popup back so that a check can wrap the step that opens it and the next tap
        // can follow in the same expression. It looks at the card and its active direct children,
        // not at deeper descendants.
        T Check<T>(T popup)
            where T : GamePopup
        {
            Assert.Equal(hasAd, game.MediumRectangle is not null);
            foreach (var part in popup.card.Children.Append(popup.card).Where(part => part.SceneObject.IsActive))
            {
                var rect = part.LayoutRect.ScreenRect;
                var isWhole = Screen.Bounds.Contains(rect.Min) && Screen.Bounds.Contains(rect.Max);
                Assert.True(isWhole, $"{part.SceneObject} is cut off.");
                // Without an ad the overlap is null and counts as false, so those rows test the
                // screen bounds alone.
                Assert.False(game.MediumRectangle?.Overlaps(rect) ?? false, $"{part.SceneObject} is under the ad.");
            }

            return popup;
        }
    }

    [Fact]
    public void A_booster_is_bought_for_coins_or_a_video_while_the_clock_stands()
    {
        using var game = Playing(level: 2);
        var hint = game.Booster(EBoosterType.Hint);
        var cost = hint.BoosterSO.GetCost(EBoosterType.Hint);
        (game.Record.numBoosters[0], game.Record.coin) = (0, cost - 1);
        game.Step();

        var popup = game.Open<PopupBooster>(hint.btnBooster);
        var timeLeft = game.TimeLeft;
        game.Tap(popup.btnUseCoin);
        Assert.Equal(("Hint", 0), (popup.textNameItem.Text, game.Record.GetNumBooster(EBoosterType.Hint)));
        // Enough for two, so a second tap that also paid would leave 0 coins instead of one cost.
        game.Record.coin = 2 * cost;
        game.Run(1);
        Assert.Equal(timeLeft, game.TimeLeft);

        game.Tap(popup.btnUseCoin);
        game.Tap(popup.btnUseCoin);
        game.Run(0.5);
        Assert.Equal((cost, "1", EGameplayState.Play), (game.Record.coin, hint.textNum.Text, game.Gameplay.State));
        Assert.Equal("booster Hint", (string?)Assert.Single(game.Events("spend_virtual_currency"))["placement"]);

        // Uses up the booster just bought, so that the next tap finds none and opens the popup
        // again.
        game.Tap(hint.btnBooster);
        game.Tap(game.Open<PopupBooster>(hint.btnBooster).btnUseFree);
        game.WatchAd();
        Assert.Equal((cost, 1), (game.Record.coin, game.Record.GetNumBooster(EBoosterType.Hint)));
        Assert.False(game.IsOpen<PopupBooster>());
    }

    [Fact]
    public void Screens_at_rest_allocate_nothing()
    {
        using var game = AtHome(frontier: 2, GameSetup.PastGracePeriod);
        AssertAtRest();
        game.Open<PanelShop>(game.Home.btnShop);
        AssertAtRest();

        GameManager.Instance.SwitchScene(GameManager.EScene.Gameplay, 2);
        game.WaitFor<PanelInGame>();
        AssertAtRest();
        game.BeginPlay();
        game.Lose();
        AssertAtRest();

        void AssertAtRest()
        {
            game.Run(5);

            // A timer may fall due in one stretch, but what allocates in every frame does so in all of them.
            Assert.Equal(0, Enumerable.Range(0, 3).Min(_ =>
            {
                // The lowest of three stretches counts: 0, 320 and 0 bytes pass, while 64 bytes in
                // each frame give 640 in every stretch and fail.
                var before = GC.GetAllocatedBytesForCurrentThread();
                game.Step(10);
                return GC.GetAllocatedBytesForCurrentThread() - before;
            }));
        }
    }
}
