/*
 * Checks the level list of the home screen: which cards are locked, how they look, where the list
 * stands when it opens and how it scrolls. The frontier is the level in the record, and cards
 * beyond it are locked. Tests that need more levels than ship go through AtHomeWith, which swaps
 * the catalogue while the loading screen is still up.
 */
namespace Nestwick.Tests.UI;

public sealed class HomeTests
{
    [Fact]
    public void A_locked_card_says_so_and_an_open_one_starts_its_level()
    {
        using var game = AtHome(frontier: 2);
        var cards = game.Home.listButon;
        Assert.Equal([false, false, true], cards.Take(3).Select(card => card.objLock.IsActive));

        game.Tap(cards[2].btn);
        game.Run(0.5);
        Assert.Equal("Please complete the previous level first!", game.Notification);
        // 2.1 seconds after the tap the message has gone by itself, and home is still the active
        // scene.
        game.Run(1.6);
        Assert.Equal((null, "Home"), (game.Notification, Scenes.ActiveName));

        Assert.Equal("Level 1", game.Open<PanelInGame>(cards[0].btn).textLevel.Text);
    }

    [Theory]
    [InlineData(1080, 1920, 30)]
    [InlineData(1080, 2340, 30)]
    [InlineData(1536, 2048, 30)]
    [InlineData(1080, 1920, 60)]
    public void The_list_opens_with_the_frontiers_whole_card_in_view(int width, int height, int levels)
    {
        using var game = AtHomeWith(levels, new GameSetup { Screen = (width, height) });
        // The banner covers the bottom of the list, so a card behind it does not count as in view.
        var view = game.Home.container.Parent!.LayoutRect.ScreenRect.Inset(new Insets(Bottom: Theme.BannerHeight));

        // Runs one past the last level, the record of a player who has finished them all. Math.Min
        // then expects the last card: with 30 levels, frontier 31 checks index 29.
        for (var frontier = 1; frontier <= levels + 1; frontier++)
        {
            game.Record.level = frontier;
            GameManager.GoHome();
            game.Run(0.5);

            var card = game.Home.listButon[Math.Min(frontier, levels) - 1].btn.LayoutRect.ScreenRect;
            // With both corners inside the view, the whole rectangle is.
            Assert.True(view.Contains(card.Min) && view.Contains(card.Max), $"Level {frontier} is at {card}.");
        }
    }

    [Fact]
    public void Early_fifth_levels_get_a_wide_card_and_late_locked_ones_a_badge()
    {
        using var game = AtHomeWith(levels: 30);
        game.Record.level = 26;
        // Opening the screen again makes the cards follow the changed record.
        game.Home.Open(null);

        // With the frontier at 26, levels 25 and 30 are multiples of five too but keep the normal
        // width. The badge starts at 27, the first locked level.
        Assert.Equal([5, 10, 15, 20], Levels(card => card.btn.LayoutRect.Size.X > ButtonRoomPreview.Width));
        Assert.Equal([27, 28, 29, 30], Levels(card => card.imgNew.IsLive));

        IEnumerable<int> Levels(Func<ButtonRoomPreview, bool> with) =>
            game.Home.listButon.Where(with).Select(card => int.Parse(card.textLevel.Text));
    }

    [Fact]
    public void The_list_scrolls_by_wheel_and_by_a_drag_that_starts_no_level()
    {
        using var game = AtHomeWith(levels: 30);
        var list = Scenes.Find<ScrollView>()!;
        var firstCard = ScriptedInput.ScreenPointOf(game.Home.listButon[0].btn);

        // The drag starts on an open card, so a press taken for a tap would leave home and fail
        // the last check.
        game.Drag(firstCard, firstCard + new Vector2(0, 200));
        Assert.InRange(list.Offset, 150, 210);
        game.Scroll(-3);
        game.Run(1);

        Assert.InRange(list.Offset, 800, 900);
        Assert.Equal("Home", Scenes.ActiveName);
    }

    /// <summary>The home screen of a catalogue with as many levels as a test needs, however many rooms ship.</summary>
    private static GameHost AtHomeWith(int levels, GameSetup? setup = null)
    {
        // The catalogue has to be replaced before home opens, because its cards are made from it.
        // Rooms and backgrounds are repeated to the same length, so that each level has both.
        var game = Loading(setup);
        var rooms = SOManager.Require<NestwickSO>();
        rooms.roomTemplates = [.. Enumerable.Repeat(rooms.roomTemplates[0], levels)];
        rooms.spriteBg = [.. Enumerable.Repeat(rooms.spriteBg[0], levels)];
        game.RunUntil(() => Scenes.ActiveName == "Home");
        game.Run(0.5);
        return game;
    }
}
