/*
 * Follows the win popup from the claim to the moment its coins have landed. Win puts the reward
 * into the inventory without notifying, so the counter shows it only once the icons have flown,
 * and a double claim adds the same amount again.
 */
using Velmo.Framework.Templates;
using Velmo.Gallery.Layouts;

namespace Velmo.Framework.Tests.Templates;

public sealed class WinPanelTests
{
    [Theory]
    [InlineData("Claim", "Video: ×2", 40, 2.3)]
    [InlineData("Video: ×2", "Video: ×2", 80, 3.05)]
    [InlineData("Video: ×2", "Claim", 80, 3.05)]
    public void Only_the_first_claim_counts_and_the_popup_closes_when_its_coins_have_landed(
        string first, string second, int coins, double seconds)
    {
        using var host = new SampleHost();
        var popup = Win(host, playerLevel: 5);

        host.Click(first);
        // Click lets 0.3 seconds pass after the press, so that is taken off to time the popup from
        // the press itself.
        var clickedAt = Clock.Time - 0.3;
        host.Click(second);
        host.RunUntil(() => popup.IsClosing);

        Assert.Equal(seconds, Clock.Time - clickedAt, tolerance: 0.02);
        Assert.Equal((coins, $"{coins}"), (host.Coins, host.ShownCoins));
    }

    [Fact]
    public void An_early_level_offers_no_double_claim()
    {
        using var host = new SampleHost();

        // Level 4 is the last without the button; the other tests use level 5, where it is
        // offered.
        Assert.False(Win(host, playerLevel: 4).x2CoinBtn.SceneObject.IsActive);
    }

    [Fact]
    public void A_scene_change_in_mid_flight_still_shows_the_coins_and_leaves_the_dead_popup_alone()
    {
        using var host = new SampleHost();
        var popup = Win(host, playerLevel: 5);
        host.Click("Claim");

        Scenes.LoadAsync("Home");
        host.Run(3);

        // The view catches up with the 40 coins although the counter they flew to is gone.
        Assert.Equal((40, false), (host.Game.Inventory.GetResourceView(GameResource.Coin), popup.IsClosing));
    }

    private static WinPopup Win(SampleHost host, int playerLevel)
    {
        Service<UserDataService>.Require().SaveLevel(playerLevel);
        host.Game.Inventory.AddResource(GameResource.Coin, 40, notify: false);
        return host.Open<WinPopup>(new WinPanelBase.Data { reward = new() { resource = GameResource.Coin, quantity = 40 } });
    }
}
