using Velmo.Enums;
using Velmo.Framework.Systems;
using Velmo.Gallery;

namespace Nestwick.Playtest;

/// <summary>
/// The framework's features at work, in its sample game: the game has none of their saved values, so their damage is
/// played out here. A launch starts every service and feature, and then a player's first days go by.
/// </summary>
internal static class FrameworkPlay
{
    private const long UnlimitedSeconds = 30;

    /// <summary>Starts the sample game, lives a day of it, and quits.</summary>
    public static void Launch(Session session)
    {
        var game = new SampleGame();
        var started = game.Start();
        session.Hand.WaitUntil(() => started.IsCompleted, "the sample game's start");
        started.GetAwaiter().GetResult();
        session.Hand.Wait(1);

        game.Inventory.AddResource(GameResource.Coin, 1250);
        game.Boosters.BuyBooster(SampleData.Star, 1);
        game.Boosters.UseBoosterSuccess(SampleData.Bolt);
        game.Lives.ReduceLive(2);
        session.Hand.Wait(2);
        game.Lives.AddUnlimitedLives(UnlimitedSeconds);
        game.DailyReward.AddDayClaim(0);
        for (var level = 1; level <= 2; level++)
        {
            EventBus<LevelEndedEvent>.Raise(new(GameMode.Classic, level, success: true, phase: 0));
        }

        // Long enough for the unlimited lives to run out, and for the lost ones to be counting back.
        session.Hand.Wait(UnlimitedSeconds + 5);
        session.Quit();
    }
}
