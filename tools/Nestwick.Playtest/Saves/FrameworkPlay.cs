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

    // Far from a fresh record in every member, so that one which fell back to it can be told apart: the second chest is
    // under way, and the streak is as long as days that a launch can't wait for would make it.
    private const int LevelsWon = 4;
    private const int Streak = 3;

    /// <summary>Starts the sample game, lives a day of it, and quits.</summary>
    /// <param name="started">
    /// Is given the features' records as they were read, by the keys that they are saved under: every one that they read.
    /// </param>
    public static void Launch(Session session, Action<IReadOnlyDictionary<string, object?>>? started = null)
    {
        var saved = new WatchedDataService();
        var game = new SampleGame { Data = saved };
        var starting = game.Start();
        session.Hand.WaitUntil(() => starting.IsCompleted, "the sample game's start");
        starting.GetAwaiter().GetResult();
        started?.Invoke(saved.Read);
        session.Hand.Wait(1);

        game.Inventory.AddResource(GameResource.Coin, 1250);
        game.Boosters.BuyBooster(SampleData.Star, 1);
        game.Boosters.UseBoosterSuccess(SampleData.Bolt);
        // A free refill, as the refill popup gives it, so that the count of those used is saved too.
        game.Lives.ReduceLive();
        game.Lives.refillFreeCount.Add(1);
        game.Lives.RefillFullLive();
        game.Lives.ReduceLive(2);
        session.Hand.Wait(2);
        game.Lives.AddUnlimitedLives(UnlimitedSeconds);
        game.DailyReward.data.currentStreak = Streak;
        game.DailyReward.AddDayClaim(0);
        game.DailyReward.AddDayClaim(1, milestone: true);
        for (var level = 1; level <= LevelsWon; level++)
        {
            EventBus<LevelEndedEvent>.Raise(new(GameMode.Classic, level, success: true, phase: 0));
        }

        // Long enough for the unlimited lives to run out, and for the lost ones to be counting back.
        session.Hand.Wait(UnlimitedSeconds + 5);
        session.Quit();
    }
}
