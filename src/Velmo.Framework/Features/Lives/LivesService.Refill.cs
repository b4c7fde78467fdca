using Velmo.Framework.Systems;

namespace Velmo.Framework.Features;

public partial class LivesService
{
    private const long NoCount = SavedTime.None;

    private LongDataPref timeStartCountRefill = null!;
    private LongDataPref timeStartCountRefillSeen = null!;
    private long timeRefillLive;
    private Routine? refillRoutine;

    private bool IsFull => Lives >= config.maxLives;

    private bool IsCounting => timeStartCountRefill.Value != NoCount;

    // The saved start, and the reading of a start whose clock was behind it.
    private SavedTime CountStart
    {
        get => new(timeStartCountRefill.Value, timeStartCountRefillSeen.Value);
        set => (timeStartCountRefill.Value, timeStartCountRefillSeen.Value) = (value.Saved, value.Seen);
    }

    /// <summary>Seconds until the next life; 0 while the time is unavailable.</summary>
    public long GetTimeRefillRemain() => Now is { } now
        ? TimeRange.Between(now, TimeRange.After(IsCounting ? CountFrom(now) : NoCount, timeRefillLive))
        : 0;

    /// <summary>
    /// The time on which the count runs: never before its own start, and never after what the clock reads. Were it to follow
    /// a clock put back, the next life would wait for as long as the clock went back, and the clock put forward again would
    /// grant the skipped time twice. Were it to wait for a clock that ran ahead to be reached, no life would come back while
    /// the application is closed.
    /// </summary>
    private long CountFrom(long now) => CountFrom(timeStartCountRefill, timeStartCountRefillSeen, now);

    // A clock behind both the saved start and any earlier reading is noted, to count from until it passes them.
    private static long CountFrom(LongDataPref start, LongDataPref seen, long now)
    {
        if (new SavedTime(start.Value, seen.Value).From(now) is { } from)
        {
            return from;
        }

        seen.Value = now;
        return now;
    }

    /// <summary>Begins the wait for the next life afresh.</summary>
    public void StartCountRefill()
    {
        if (Now is { } now)
        {
            CountStart = new(now, SavedTime.None);
            AwaitNextLife(timeRefillLive);
        }
    }

    /// <summary>Grants a life, and leaves the wait for the next one as it is.</summary>
    public void RefillOneLive()
    {
        SetLives(Lives + 1L);
        if (IsFull)
        {
            StopCountRefill();
        }

        onLivesUpdate?.Invoke();
    }

    /// <summary>Grants all the lives that are missing, also when more were taken than the player had.</summary>
    /// <param name="logData">For a derived service that reports refills.</param>
    public virtual void RefillFullLive(EarnResourceLogData? logData = null)
    {
        SetLives(config.maxLives);
        StopCountRefill();
        onLivesUpdate?.Invoke();
    }

    // The seconds for a life must be more than none: the count divides by them.
    private long ReadRefillTime()
    {
        var remote = VelmoSDKAdapter.GetRemoteInt("time_refill_lives", config.timeRefillLives);
        if (remote > 0)
        {
            return remote;
        }

        var fallback = config.timeRefillLives > 0 ? config.timeRefillLives : LivesConfig.DefaultTimeRefillLives;
        Log.Warning($"The refill time of {remote} s is not positive, so a life takes {fallback} s.");
        return fallback;
    }

    // A count that is saved but not running was left behind by a start without the time. Starting afresh would throw away
    // the lives that it has earned since.
    private void ResumeOrStartCount()
    {
        if (!IsCounting)
        {
            StartCountRefill();
        }
        else
        {
            ResumeRefill();
        }
    }

    private void ResumeRefill()
    {
        if (Now is not { } now)
        {
            return;
        }

        if (!IsCounting)
        {
            // A count starts when a life is taken. A life taken while the time was unavailable started none, and
            // without one those lives would never come back.
            if (!IsFull && networkService.Required.IsInternetConnection())
            {
                StartCountRefill();
            }

            return;
        }

        CatchUp(now, atLeast: 0);
    }

    // Grants every life that the count has earned by now, and waits for the next. The lives stay on the count's own beat,
    // so a long frame, or a long sleep of the machine, earns all that are due and not just the one that was waited for.
    private void CatchUp(long now, long atLeast)
    {
        if (Math.Max(atLeast, TimeRange.Between(CountFrom(now), now) / timeRefillLive) is var earned and > 0)
        {
            SetLives(Lives + earned);
            CountStart = CountStart.After(earned * timeRefillLive);
        }

        if (IsFull)
        {
            StopCountRefill();
        }
        else
        {
            AwaitNextLife(GetTimeRefillRemain());
        }
    }

    // The wait is in real time, which the clock may be a second short of: the life is due all the same.
    private void OnNextLife()
    {
        if (Now is { } now)
        {
            CatchUp(now, atLeast: 1);
        }
        else
        {
            // The count can't go on without the time, but the life just granted must not be granted again at the next start.
            SetLives(Lives + 1L);
            CountStart = IsFull ? default : CountStart.After(timeRefillLive);
        }

        onLivesUpdate?.Invoke();
    }

    private void AwaitNextLife(long seconds)
    {
        refillRoutine?.Stop();
        refillRoutine = AfterRealSeconds(seconds, OnNextLife);
    }

    private void StopCountRefill()
    {
        refillRoutine?.Stop();
        CountStart = default;
    }
}
