using Velmo.LocalServices;
using Velmo.Sdk;

namespace Nestwick.Playtest;

/// <summary>What must hold after every frame, whatever the player does.</summary>
internal sealed class Invariants
{
    private const int WinReward = 40;
    private const int LargestWinReward = 5 * WinReward;

    /// <summary>
    /// How many frames game time may stand, or input be held, with no full-screen ad on the screen: an ad that the network
    /// goes silent on counts as closed after five seconds of frames.
    /// </summary>
    private const int LongestStop = 6 * 60;

    /// <summary>How many frames with no full-screen ad on the screen an interstitial's caller may wait to go on.</summary>
    private const int LongestWait = 10 * 60;

    private readonly HashSet<(object? Occasion, string Reward)> paid = [];
    private readonly HashSet<TargetInfo> taken = [];
    private readonly List<Promised> promises = [];
    private Tally last;
    private Counts lastCounts;
    private View? lastOffer;
    private int stoppedFor;
    private int heldFor;

    public int Wins { get; private set; }

    public int Losses { get; private set; }

    public int Ads { get; private set; }

    /// <summary>Something that is to run once at most, and, when <paramref name="mustRun"/>, once at least.</summary>
    /// <returns>What to hand to the code that is to run it.</returns>
    public Action Promise(string what, bool mustRun)
    {
        var promise = new Promised(what, mustRun, Launch.Current);
        promises.Add(promise);
        return () => promise.Runs++;
    }

    public void Check()
    {
        // An ad on the screen pauses the application, so the search is made only then.
        var isAdUp = App.IsPaused && Scenes.Find<FullScreenAdView>() is not null;
        CheckTimeAndInput(isAdUp);
        CheckPromises(isAdUp);
        if (Sight.Record is not { } record)
        {
            last = default;
            return;
        }

        CheckCounts(record);
        var level = Sight.Level;
        var now = new Tally(
            level?.CurrentZoom, level?.State, record.level, record.coin, record.numBoosters.Sum(count => (long)count), TimeLeft, App.IsPaused);
        lastOffer = Sight.Panel<PopupBooster>() ?? Sight.Panel<PopupLoss>() ?? lastOffer;
        Ads += now.IsCovered && !last.IsCovered ? 1 : 0;
        if (now.Room is { } room && room == last.Room)
        {
            CheckPlaces(room);
            CheckRewards(room, now);
        }

        last = now;
    }

    private void CheckTimeAndInput(bool isAdUp)
    {
        stoppedFor = Clock.Scale == 1 || isAdUp ? 0 : stoppedFor + 1;
        PlaytestFailure.Unless(stoppedFor < LongestStop, "game time did not come back after the ads had gone");
        var isInputHeld = App.IsPaused || LoadingTransition.Instance is { isShowing: true };
        heldFor = !isInputHeld || isAdUp ? 0 : heldFor + 1;
        PlaytestFailure.Unless(heldFor < LongestStop, "input did not come back after the ads had gone");
    }

    private void CheckPromises(bool isAdUp)
    {
        // A relaunch ends what the last launch had promised.
        promises.RemoveAll(promise => promise.Launch != Launch.Current);
        foreach (var promise in promises)
        {
            PlaytestFailure.Unless(promise.Runs <= 1, $"{promise.What} ran {promise.Runs} times");
            promise.WaitedFor += promise is { MustRun: true, Runs: 0 } && !isAdUp ? 1 : 0;
            PlaytestFailure.Unless(promise.WaitedFor < LongestWait, $"{promise.What} never ran");
        }
    }

    // A count that wraps goes below 0, or, if it only ever grows, falls.
    private void CheckCounts(PlayerData record)
    {
        var ads = GameAds.Service;
        (string Name, int Value)[] counts =
        [
            ("coins", record.coin), ("stars", record.star), ("the level", record.level),
            ("the completed level", record.completeLevel), ("booster stocks", record.numBoosters.Min()),
            ("decoration flags", record.unlockItemsByLevel.SelectMany(spots => spots.Values.SelectMany(flags => flags)).Min()),
            ("interstitials shown", ads.showInterCount.Value), ("launches", Kernel.appOpenCount.Value),
            ("seconds without interstitials", AdsManager.AppLeaving), ("the time left", (int)MathF.Floor(TimeLeft)),
        ];
        foreach (var (name, value) in counts)
        {
            PlaytestFailure.Unless(value >= 0, $"{name} went below 0, to {value}");
        }

        var now = new Counts(ads.showInterCount.Value, Kernel.appOpenCount.Value, record.completeLevel);
        PlaytestFailure.Unless(
            now.Interstitials >= lastCounts.Interstitials && now.Launches >= lastCounts.Launches
            && now.CompletedLevel >= lastCounts.CompletedLevel,
            $"a count that only grows fell, from {lastCounts} to {now}");
        lastCounts = now;
    }

    private static float TimeLeft => Sight.Level is null ? 0 : TimeManager.Instance.timeRemaining;

    private void CheckPlaces(Room room)
    {
        taken.Clear();
        foreach (var item in room.Items.Concat(room.Wastes))
        {
            if (item.CurrentTargetInfo is { } place)
            {
                PlaytestFailure.Unless(taken.Add(place), "two items took one place");
                PlaytestFailure.Unless(!place.IsFree, "a place that an item has chosen is still on offer");
            }
        }
    }

    private void CheckRewards(Room room, Tally now)
    {
        Losses += now.State == EGameplayState.Loss && last.State != now.State ? 1 : 0;
        PlaytestFailure.Unless(now.Frontier - last.Frontier is 0 or 1, "the frontier jumped");
        PlaytestFailure.Unless(now.Boosters - last.Boosters <= 1, "two boosters came at once");
        PayOnce(now.Frontier > last.Frontier, room, "the next level");

        // A video's reward may come long after its close, when the player has bought the booster for coins as well: both are
        // the player's, once each.
        var booster = now.Coins < last.Coins ? "a booster for coins" : "a booster for a video";
        PayOnce(now.Boosters > last.Boosters, lastOffer, booster);
        PayOnce(now.Clock > last.Clock, lastOffer, "more time");
        PayOnce(now.Coins > last.Coins + LargestWinReward, null, "the no-ads pack");
        var gain = now.Coins - last.Coins;
        if (gain > 0 && Sight.Panel<PopupWin>() is { } offer)
        {
            var withVideo = WinReward * PopupWin.MultiplierAt(offer.arrowSlider.Value);
            PlaytestFailure.Unless(gain == WinReward || gain == withVideo, $"the win paid {gain} coins, which it never offered");
        }

        if (gain is > 0 and <= LargestWinReward)
        {
            Wins++;
            PayOnce(true, room, "the win");
            PlaytestFailure.Unless(now.State == EGameplayState.Win && room.CheckWin(), "an unfinished room was paid for");
        }
    }

    private void PayOnce(bool wasPaid, object? occasion, string reward)
    {
        if (wasPaid)
        {
            PlaytestFailure.Unless(paid.Add((occasion, reward)), $"{reward} was granted twice");
        }
    }

    private readonly record struct Counts(int Interstitials, int Launches, int CompletedLevel);

    private sealed record Promised(string What, bool MustRun, Launch Launch)
    {
        public int Runs { get; set; }

        public int WaitedFor { get; set; }
    }

    private readonly record struct Tally(
        Room? Room, EGameplayState? State, int Frontier, long Coins, long Boosters, float Clock, bool IsCovered);
}
