/*
 * Checks that won levels fill a row of chests, that a full chest pays its coins, and that the card
 * shows this with a delay. Levels are ended by events on the bus through EndLevels, and progress
 * is read from the saved text, the coins or the card. Coins are paid when the chest fills, whereas
 * the counter on screen waits for the claim, so the two are checked apart.
 */
using Velmo.Framework.Features;
using Velmo.Gallery.Layouts;

namespace Velmo.Framework.Tests.Features;

public sealed class ChestTests
{
    [Fact]
    public void Wins_fill_the_listed_chests_and_then_the_default_one_across_relaunches()
    {
        using var host = new SampleHost();
        List<(int Win, int Coins)> payouts = [];

        // Of the three levels ended in a round only the last counts: one is lost and one is in
        // another mode. The chests take 3, 5 and 10 wins, hence payouts at wins 3, 8 and 18, and
        // they add 100, 200 and 300 coins.
        for (var win = 1; win <= 18; win++)
        {
            EndLevels(1, success: false);
            EndLevels(1, mode: (GameMode)1);
            EndLevels(1);
            if (host.Game.Chests.GetChestClaimed() is not null)
            {
                payouts.Add((win, host.Coins));
            }

            // Relaunching after each win makes progress depend on what was saved. It also drops
            // the claim just seen, or the next win would list it again.
            host.Reopen();
        }

        Assert.Equal([(3, 100), (8, 300), (18, 600)], payouts);
        Assert.Equal("""{"currentChestIndex":3,"currentProgress":0}""", Prefs.GetString("chest_progress"));
    }

    [Fact]
    public void Progress_saved_at_its_limit_pays_the_chest_at_the_next_win()
    {
        using var host = new SampleHost();
        // One more win would wrap this progress round to a negative number. The chest pays once
        // instead, and the surplus is not carried to the next.
        Prefs.SetString("chest_progress", $$"""{"currentChestIndex":0,"currentProgress":{{int.MaxValue}}}""");
        host.Reopen();

        EndLevels(1);

        Assert.Equal((100, """{"currentChestIndex":1,"currentProgress":0}"""), (host.Coins, Prefs.GetString("chest_progress")));
    }

    /// <summary>
    /// The bar shows the last win being added, so it starts one below the present progress. After 3
    /// wins it still belongs to the filled chest, 2/3 to 3/3, although the saved progress has moved
    /// on to the next one; the fourth win starts at 0/5.
    /// </summary>
    [Theory]
    [InlineData(0, "0/3", "0/3", 0)]
    [InlineData(2, "1/3", "2/3", 2)]
    [InlineData(3, "2/3", "3/3", 3)]
    [InlineData(4, "0/5", "1/5", 1)]
    public void The_bar_starts_a_step_back_and_slides_on(int wins, string before, string after, float value)
    {
        using var host = new SampleHost();
        EndLevels(wins);
        var bar = host.Show(() => ChestCard.Build(ChestCard.AnimatorChest())).uIProgressBar;

        host.Run(0.4);
        Assert.Equal(before, bar.txtValue!.Text);

        host.Run(0.4);
        Assert.Equal((after, value, wins == 3), (bar.txtValue.Text, bar.slider.Value, bar.fullObj!.IsActive));
    }

    [Fact]
    public void A_completed_chest_opens_and_its_claim_shows_the_coins()
    {
        using var host = new SampleHost();
        // The counter is on show before the wins, so the 0 it still has after the chest opens
        // proves that the coins were paid without being announced.
        host.Show(WidgetLayouts.Counters);
        EndLevels(3);
        var card = host.Show(() => ChestCard.Build(ChestCard.SkeletonChest()));
        var skeleton = Scenes.Find<SkeletonPlayer>()!;
        Assert.Equal(("locked", "idle"), (skeleton.Skin!.Name, skeleton.Playing()!.Clip.Name));

        host.Run(2.2);
        Assert.Equal(("opened", "idleOpen", "0"), (skeleton.Skin.Name, skeleton.Playing()!.Clip.Name, host.ShownCoins));
        Assert.False(card.uIProgressBar.IsLive);

        host.Click(card.btnClaim);
        Assert.Equal(("100", null), (host.ShownCoins, host.Game.Chests.GetChestClaimed()));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Either_kind_of_chest_reports_when_its_opening_has_played(bool isSkeleton)
    {
        using var host = new SampleHost();
        var chest = host.Show<ChestAnimationInterface>(isSkeleton ? ChestCard.SkeletonChest : ChestCard.AnimatorChest);
        var opened = false;

        // Both kinds must call back after about half a second, since the caller has no other sign
        // that the opening is over.
        chest.PlayOpenAnimation(() => opened = true);

        Assert.Equal(0.5, host.RunUntil(() => opened), tolerance: 0.02);
    }

    private static void EndLevels(int count, bool success = true, GameMode mode = GameMode.Classic)
    {
        for (var i = 0; i < count; i++)
        {
            EventBus<LevelEndedEvent>.Raise(new(mode, level: 1, success, phase: 0));
        }
    }
}
