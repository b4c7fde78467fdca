/*
 * Covers rewards that arrive a minute after their video, for looks, boosters, continues and
 * multiplied wins. The tests share a pattern: ask for the video, watch it, move elsewhere in the
 * game, run the clock by RewardDelay, and check where the reward went. Looks and boosters belong
 * to the record and are kept wherever the player is. A continue or a multiplied win belongs to a
 * moment in a level, and is dropped with a log line once that moment has passed.
 */
namespace Nestwick.Tests.UI;

/// <summary>Rewarded videos whose reward is reported well after the video has closed, when the player has moved on.</summary>
public sealed class LateRewardTests
{
    private const int RewardDelay = 60;

    /// <summary>
    /// The raw string has two dollar signs, so single braces are JSON and double ones insert the
    /// delay.
    /// </summary>
    private static GameSetup LateRewards =>
        new() { Settings = $$"""{ "adNetwork": { "lateRewardSeconds": {{RewardDelay}} } }""" };

    [Theory]
    [InlineData("another spot")]
    [InlineData("home")]
    [InlineData("next level")]
    public void A_look_bought_with_a_video_is_unlocked_on_its_own_level_and_spot_wherever_the_player_has_gone(string whereTo)
    {
        // Level 4 is used because looks after the first cost a video there.
        using var game = ReadyIn(new TestRoom(0, 1), level: 4, setup: LateRewards);
        game.Tap(game.SkipToDecoration().btnYes);
        game.Run(1);
        var (bought, other) = (game.Room.selectors[0], game.Room.selectors[1]);
        var picker = OpenPicker(game, bought);
        game.Tap(picker.btnsSelectItem[1].button);
        game.WatchAd();
        // The video has closed, but only the free first look is unlocked so far. Levels are stored
        // from zero, so index 3 is level 4.
        Assert.Equal([1, 0, 0], game.Record.unlockItemsByLevel[3][bought.type]);

        if (whereTo == "another spot")
        {
            game.Tap(picker.btnClose[0]);
            game.Run(0.5);
            picker = OpenPicker(game, other);
        }
        else
        {
            // Takes the free look on both spots, which completes the level, and then leaves by way
            // of the reward and the completion popup.
            game.Tap(picker.btnsSelectItem[0].button);
            game.Tap(picker.btnClose[0]);
            game.Run(0.5);
            game.Tap(OpenPicker(game, other).btnsSelectItem[0].button);
            game.Tap(game.Panel<UIDecorateSelector>().btnClose[0]);
            game.Tap(game.WaitForReward().btnCoin);
            var complete = game.WaitFor<PopupComplete>();
            game.Tap(whereTo == "home" ? complete.btnHome : complete.btnNext);
            game.Run(1);
            Assert.True(whereTo == "home" ? game.IsOpen<UISelectLevel>() : game.Gameplay.currentLevel == 5);
        }

        game.Run(RewardDelay);

        if (whereTo == "another spot")
        {
            // The look is put on the spot it was bought for, although the picker now open belongs
            // to the other one.
            Assert.Equal((true, 1, false), (bought.IsComplete, bought.currentItemIdx, other.IsComplete));
            // The open picker still asks for a video on its second and third looks, and the other
            // spot's unlocks are unchanged.
            Assert.Equal([false, true, true], picker.btnsSelectItem.Select(look => look.iconAds.IsLive));
            Assert.Equal([1, 0, 0], game.Record.unlockItemsByLevel[3][other.type]);
        }
        else
        {
            // At home the reward must not bring the level back. After moving on, a level is still
            // running.
            Assert.Equal(whereTo == "home", Scenes.Find<GameplayManager>() is null);
        }

        game.Restart();
        // The count stays at 4, so the late reward has added no entry for level 5.
        Assert.Equal(4, game.Record.unlockItemsByLevel.Count);
        // Read after a restart, so the unlock has been saved and not just shown.
        Assert.Equal([1, 1, 0], game.Record.unlockItemsByLevel[3][bought.type]);
    }

    [Fact]
    public void A_look_rewarded_while_its_picker_is_open_again_is_chosen_there()
    {
        using var game = ReadyIn(new TestRoom(0, 1), level: 4, setup: LateRewards);
        game.Tap(game.SkipToDecoration().btnYes);
        game.Run(1);
        var spot = game.Room.selectors[0];
        game.Tap(OpenPicker(game, spot).btnsSelectItem[2].button);
        game.WatchAd();
        // Closes the picker before the reward and opens it again, so the reward meets a newer
        // picker than the one that asked for it.
        game.Tap(game.Panel<UIDecorateSelector>().btnClose[0]);
        game.Run(0.5);
        var looks = OpenPicker(game, spot).btnsSelectItem;

        game.Run(RewardDelay);

        // The reward also updates the open picker: the third look loses its video icon and gets
        // the tick, while the second keeps its price.
        Assert.Equal((true, 2), (spot.IsComplete, spot.currentItemIdx));
        Assert.Equal([false, true, false], looks.Select(look => look.iconAds.IsLive));
        Assert.Equal([false, false, true], looks.Select(look => look.iconUse.IsLive));
    }

    [Fact]
    public void A_booster_rewarded_after_its_popup_and_level_are_gone_still_goes_to_the_stock()
    {
        using var game = ReadyIn(new TestRoom(0, 1), setup: LateRewards);
        var hints = game.Record.GetNumBooster(EBoosterType.Hint);
        // Takes away the whole stock of freezes, so that using one brings up the offer instead.
        // The hints are noted beforehand to show that the reward goes to no other booster.
        game.Record.AddNumBooster(EBoosterType.Freeze, -game.Record.GetNumBooster(EBoosterType.Freeze));
        game.UseBooster(EBoosterType.Freeze);
        game.Tap(game.WaitFor<PopupBooster>().btnUseFree);
        game.WatchAd();
        game.CloseTopPopup();
        game.Tap(game.Open<PopupSettings>(game.Hud.btnPause).btnHome);
        game.WaitFor<UISelectLevel>();

        game.Run(RewardDelay);

        // The level it was requested in no longer exists, yet the stock rises from 0 to 1.
        Assert.Null(Scenes.Find<GameplayManager>());
        Assert.Equal(1, game.Record.GetNumBooster(EBoosterType.Freeze));
        Assert.Equal(hints, game.Record.GetNumBooster(EBoosterType.Hint));
    }

    [Theory]
    [InlineData("home")]
    [InlineData("try again")]
    public void A_continue_rewarded_after_the_player_gave_up_is_dropped(string leaveBy)
    {
        using var game = ReadyIn(new TestRoom(0, 1), setup: LateRewards);
        game.Unpack();
        game.Tap(game.Lose().btnUseFree);
        game.WatchAd();
        // Closing the loss popup after the video counts as giving up and brings the broken popup,
        // from which both ways out lead.
        game.CloseTopPopup();
        var broken = game.WaitFor<PopupBroken>();
        game.Tap(leaveBy == "home" ? broken.btnHome : broken.btnRetry);
        game.Run(2);
        // The new attempt is lost as well, so the same kind of popup is open when the old reward
        // arrives. Matching on the popup or the loss state alone would wrongly revive this
        // attempt.
        if (leaveBy == "try again")
        {
            game.Unpack();
            game.Lose();
        }

        game.Run(RewardDelay);

        Assert.Single(game.LogLines, line => line.Contains("it is dropped", StringComparison.Ordinal));
        if (leaveBy == "home")
        {
            Assert.Null(Scenes.Find<GameplayManager>());
        }
        else
        {
            // The second loss stands, and its popup is still there.
            Assert.Equal((EGameplayState.Loss, true), (game.Gameplay.State, game.IsOpen<PopupLoss>()));
        }
    }

    [Fact]
    public void A_multiplied_win_rewarded_after_the_plain_reward_was_taken_is_dropped()
    {
        using var game = ReadyIn(new TestRoom(0, 1), setup: LateRewards);
        var coins = game.Record.coin;
        var win = game.Win();
        // The video for the larger reward is watched, but the plain reward is taken before the
        // video pays out.
        game.Tap(win.btnAds);
        game.WatchAd();
        game.Tap(win.btnCoin);
        game.Tap(game.WaitFor<PopupComplete>().btnHome);
        game.WaitFor<UISelectLevel>();

        game.Run(RewardDelay);

        // The plain 40 coins are all that is added: paying the multiplied reward as well would
        // give the same win twice.
        Assert.Equal(coins + 40, game.Record.coin);
        Assert.Single(game.LogLines, line => line.Contains("it is dropped", StringComparison.Ordinal));
    }

    /// <summary>
    /// Taps the middle of the spot and lets the picker finish opening. It needs a room in
    /// decoration mode with no other picker over the spot.
    /// </summary>
    private static UIDecorateSelector OpenPicker(GameHost game, DecorateSelector spot)
    {
        game.Tap(MiddleOf(spot));
        game.Run(0.8);
        return game.Panel<UIDecorateSelector>();
    }
}
