namespace Nestwick.Playtest;

/// <summary>What must hold after every frame, whatever the player does.</summary>
internal sealed class Invariants
{
    private const int WinReward = 40;
    private const int LargestWinReward = 5 * WinReward;

    /// <summary>How many frames the time scale may stay changed with no ad on the screen.</summary>
    private const int LongestStop = 120;

    private readonly HashSet<(object? Occasion, string Reward)> paid = [];
    private readonly HashSet<TargetInfo> taken = [];
    private Tally last;
    private View? lastOffer;
    private int stoppedFor;

    public int Wins { get; private set; }

    public int Losses { get; private set; }

    public int Ads { get; private set; }

    public void Check()
    {
        stoppedFor = Clock.Scale == 1 || App.IsPaused ? 0 : stoppedFor + 1;
        PlaytestFailure.Unless(stoppedFor < LongestStop, "the time scale did not come back");
        if (Sight.Record is not { } record)
        {
            last = default;
            return;
        }

        PlaytestFailure.Unless(record is { coin: >= 0, star: >= 0 } && record.numBoosters.Min() >= 0, "a count went negative");
        var level = Sight.Level;
        var clock = Sight.Level is null ? 0 : TimeManager.Instance.timeRemaining;
        var now =
            new Tally(level?.CurrentZoom, level?.State, record.level, record.coin, record.numBoosters.Sum(), clock, App.IsPaused);
        lastOffer = Sight.Panel<PopupBooster>() ?? Sight.Panel<PopupLoss>() ?? lastOffer;
        Ads += now.IsCovered && !last.IsCovered ? 1 : 0;
        if (now.Room is { } room && room == last.Room)
        {
            CheckPlaces(room);
            CheckRewards(room, now);
        }

        last = now;
    }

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
        PayOnce(now.Boosters > last.Boosters, lastOffer, "a booster");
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

    private readonly record struct Tally(
        Room? Room, EGameplayState? State, int Frontier, int Coins, int Boosters, float Clock, bool IsCovered);
}
