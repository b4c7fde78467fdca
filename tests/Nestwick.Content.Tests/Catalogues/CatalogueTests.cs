/*
 * Checks the shipped catalogue for consistency, then damages scratch copies of its files one at a
 * time and expects a fault that names the right file and field.
 */
using Nestwick.Content.Catalogues;

namespace Nestwick.Content.Tests.Catalogues;

public sealed class CatalogueTests
{
    [Fact]
    public void The_shipped_offers_state_their_real_times_and_grow_down_the_shop()
    {
        var catalogue = Catalogue.Load(ScratchContent.Shipped);

        var freeze = catalogue.Boosters.Single(booster => booster.Type == "Freeze");
        // The space before the number stops a time of 5 from matching a text that says 15 seconds.
        Assert.Contains($" {freeze.UseTime} seconds", freeze.Description);
        Assert.Equal(7, catalogue.Shop.Count);
        Assert.Equal(catalogue.Shop.OrderBy(pack => pack.Coins), catalogue.Shop);
    }

    /// <summary>
    /// Fields start with the offer's own name, not an index, so a pack renamed to coin_7 is
    /// reported under the new name.
    /// </summary>
    [Theory]
    [InlineData("boosters", "\"magnet\"", "\"horseshoe\"", "Magnet.icon")]
    [InlineData("boosters", "\"Compass\"", "\"Map\"", "Compass.icon")]
    [InlineData("boosters", "\"cost\": ", "\"cost\": -", "Hint.cost")]
    [InlineData("shop", "\"coin_6\"", "\"coin_7\"", "coin_7")]
    [InlineData("shop", "shop/coin-2", "shop/gone", "coin_2.icon")]
    public void A_faulty_offer_is_reported_by_file_and_field(string name, string text, string replacement, string field)
    {
        using var content = new ScratchContent("catalogues", "art/icons");
        var file = $"catalogues/{name}.json";
        content.Replace(file, text, replacement);

        Assert.Contains(content.FaultsOf(Catalogue.Load), fault => fault.File == file && fault.Field == field);
    }
}
