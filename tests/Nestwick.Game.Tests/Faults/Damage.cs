namespace Nestwick.Tests.Faults;

/// <summary>The ways in which a stored or fetched text goes bad, and what the game must still do afterwards.</summary>
internal static class Damage
{
    public static TheoryData<string> Kinds => ["empty", "cut off", "binary", "deeply nested", "wrongly shaped"];

    /// <param name="sound">A JSON object.</param>
    public static string To(string sound, string kind) => kind switch
    {
        "empty" => "",
        "cut off" => sound[..(sound.Length / 2)],
        "binary" => "\0\u0001\u007f\u00ff\ufffd{<\"\\",
        "deeply nested" => string.Concat([.. Enumerable.Repeat("""{"data":[""", 10_000), .. Enumerable.Repeat("]}", 10_000)]),
        "wrongly shaped" => $"[{sound}]",
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "No such damage."),
    };

    /// <summary>From home through a level, its reward and any ad, to a relaunch that finds the reward.</summary>
    /// <returns>The errors that were logged since the first launch. None of them is an exception that went uncaught.</returns>
    public static IReadOnlyList<string> AssertPlayable(this GameHost game)
    {
        var card = game.Home.listButon[Math.Min(game.Record.level, game.Home.listButon.Count) - 1];
        game.Open<PanelInGame>(card.btn);
        game.BeginPlay();
        game.Place(game.Room.UnplacedItems[0]);
        Assert.Equal(1, game.Room.GetProcessValue().Placed);

        var coins = int.CreateSaturating(game.Record.coin + 40L);
        game.Tap(game.Win().btnCoin);
        game.RunUntil(() => game.Ad is not null || game.IsOpen<PopupComplete>() || game.IsOpen<UISelectLevel>());
        if (game.IsOpen<PopupComplete>())
        {
            game.Tap(game.WaitFor<PopupComplete>().btnHome);
        }

        game.RunUntil(() => game.Ad is not null || game.IsOpen<UISelectLevel>());
        if (game.Ad is not null)
        {
            game.WatchAd();
        }

        game.RunUntil(game.IsOpen<UISelectLevel>);
        game.Restart();
        Assert.Equal(coins, game.Record.coin);

        var errors = game.TakeErrors();
        Assert.DoesNotContain(errors, error => error.Contains("   at ") && !error.StartsWith("Newtonsoft.Json."));
        return errors;
    }
}
