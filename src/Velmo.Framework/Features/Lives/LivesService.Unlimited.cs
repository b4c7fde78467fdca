using Velmo.Framework.Systems;

namespace Velmo.Framework.Features;

public partial class LivesService
{
    // Saves rely on this spelling.
    private const string UnlimitedKey = "IsUnLimitedLive";

    private readonly IntDataPref isUnlimitedLive = new(UnlimitedKey);
    private LongDataPref timeFinishUnlimited = null!;
    private LongDataPref timeStartUnlimited = null!;
    private LongDataPref timeStartUnlimitedSeen = null!;
    private Routine? countUnlimitedLives;

    // The end that the running count was started for, and the real time at which it ends.
    private long countedTo;
    private float countEndsAt;

    public bool IsUnlimited => isUnlimitedLive.BoolValue;

    /// <summary>Unlimited lives whose end lies later than any time that the clock can show, so that they never end.</summary>
    public bool IsUnlimitedForGood => IsUnlimited && timeFinishUnlimited.Value > TimeRange.LatestSeconds;

    /// <summary>Seconds until lives are limited again; 0 while the time is unavailable.</summary>
    public long GetUnlimitedLiveRemain() => Now is { } now ? TimeRange.Between(now, UnlimitedEnd(now)) : 0;

    /// <summary>Extends unlimited lives, or starts them if the time is known.</summary>
    /// <param name="logData">For a derived service that reports the gain.</param>
    public virtual void AddUnlimitedLives(long seconds, EarnResourceLogData? logData = null)
    {
        if (IsUnlimited)
        {
            timeFinishUnlimited.Value = TimeRange.After(timeFinishUnlimited.Value, seconds);
        }
        else if (Now is { } now)
        {
            (timeStartUnlimited.Value, timeStartUnlimitedSeen.Value) = (now, SavedTime.None);
            timeFinishUnlimited.Value = TimeRange.After(now, seconds);
            isUnlimitedLive.BoolValue = true;
        }
        else
        {
            return;
        }

        CheckUnlimited();
        onLivesUpdate?.Invoke();
    }

    /// <summary>Ends unlimited lives after that much real time, in place of any earlier count.</summary>
    public void CountUnlimitedLives(long seconds) => CountUnlimited(seconds);

    private void CheckUnlimited()
    {
        if (!IsUnlimited || Now is not { } now)
        {
            return;
        }

        if (UnlimitedEnd(now) is var end && end >= now)
        {
            CountUnlimitedLives(TimeRange.Between(now, end));
        }
        else
        {
            EndUnlimitedLives();
        }
    }

    /// <summary>
    /// The end as the clock reads it now: as far after the time that the start counts from as the saved end is after the
    /// saved start. So a clock that ran ahead when they were granted, or one that is behind now, adds nothing to what was
    /// granted. A save from before the start was kept has the end alone, and so has a start saved later than the end, which
    /// can only be damage.
    /// </summary>
    private long UnlimitedEnd(long now) => timeStartUnlimited.Value == SavedTime.None
        || timeStartUnlimited.Value > timeFinishUnlimited.Value
        ? timeFinishUnlimited.Value
        : TimeRange.After(
            CountFrom(timeStartUnlimited, timeStartUnlimitedSeen, now),
            TimeRange.Between(timeStartUnlimited.Value, timeFinishUnlimited.Value));

    private void CountUnlimited(float seconds)
    {
        countUnlimitedLives?.Stop();
        (countedTo, countEndsAt) = (timeFinishUnlimited.Value, Clock.RealTime + seconds);
        countUnlimitedLives = AfterRealSeconds(seconds, OnUnlimitedCounted);
    }

    // Time added while the time was unavailable could not start the count afresh, so it is counted on here, less what
    // the count overran by while the application was suspended.
    private void OnUnlimitedCounted()
    {
        if (TimeRange.Between(countedTo, timeFinishUnlimited.Value) - (Clock.RealTime - countEndsAt) is var left and > 0)
        {
            CountUnlimited(left);
        }
        else
        {
            EndUnlimitedLives();
        }
    }

    private void EndUnlimitedLives()
    {
        SetLives(config.maxLives);
        StopCountRefill();
        isUnlimitedLive.BoolValue = false;
        (timeStartUnlimited.Value, timeStartUnlimitedSeen.Value) = (SavedTime.None, SavedTime.None);
        onLivesUpdate?.Invoke();
    }
}
