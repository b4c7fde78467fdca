using Velmo.Framework.Systems;

namespace Velmo.Framework.Features;

public partial class LivesService
{
    private const long NoCount = 0;

    private LongDataPref timeStartCountRefill = null!;
    private long timeRefillLive;
    private Routine? refillRoutine;

    // How far the time is behind the saved count in this run, because the clock was put back.
    private long countBehind;

    private bool IsFull => Lives >= config.maxLives;

    /// <summary>
    /// The time on which the count runs: never before its own start. Were it to follow a clock put back, the next life would
    /// wait for as long as the clock went back, and the clock put forward again would grant the skipped time twice.
    /// </summary>
    private long? CountNow
    {
        get
        {
            if (Now is not { } now)
            {
                return null;
            }

            countBehind = Math.Max(countBehind, timeStartCountRefill.Value - now);
            return now + countBehind;
        }
    }

    /// <summary>Seconds until the next life; 0 while the time is unavailable.</summary>
    public long GetTimeRefillRemain() => CountNow is { } now ? timeRefillLive + timeStartCountRefill.Value - now : 0;

    /// <summary>Begins the wait for the next life afresh.</summary>
    public void StartCountRefill()
    {
        if (CountNow is { } now)
        {
            timeStartCountRefill.Value = now;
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
        if (timeStartCountRefill.Value == NoCount)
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
        if (CountNow is not { } now)
        {
            return;
        }

        if (timeStartCountRefill.Value == NoCount)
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
        if (Math.Max(atLeast, (now - timeStartCountRefill.Value) / timeRefillLive) is var earned and > 0)
        {
            SetLives(Lives + earned);
            timeStartCountRefill.Value += earned * timeRefillLive;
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
        if (CountNow is { } now)
        {
            CatchUp(now, atLeast: 1);
        }
        else
        {
            // The count can't go on without the time, but the life just granted must not be granted again at the next start.
            SetLives(Lives + 1L);
            timeStartCountRefill.Value = IsFull ? NoCount : timeStartCountRefill.Value + timeRefillLive;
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
        timeStartCountRefill.Value = NoCount;
    }
}
