using Velmo.Framework.Systems;

namespace Velmo.Framework.Features;

public partial class LivesService
{
    private const long NoCount = 0;

    private LongDataPref timeStartCountRefill = null!;
    private long timeRefillLive;
    private Routine? refillRoutine;

    private bool IsFull => Lives >= config.maxLives;

    /// <summary>Seconds until the next life; 0 while the time is unavailable.</summary>
    public long GetTimeRefillRemain() => timeRefillLive + timeStartCountRefill.Value - Now ?? 0;

    /// <summary>Begins the wait for the next life afresh.</summary>
    public void StartCountRefill()
    {
        if (Now is { } now)
        {
            timeStartCountRefill.Value = now;
            AwaitNextLife(timeRefillLive);
        }
    }

    /// <summary>Grants a life, and leaves the wait for the next one as it is.</summary>
    public void RefillOneLive()
    {
        SetLives(Lives + 1);
        if (IsFull)
        {
            StopCountRefill();
        }

        onLivesUpdate?.Invoke();
    }

    /// <summary>Grants all the lives that are missing, also when more were taken than the player had.</summary>
    /// <param name="logData">For a derived service that reports refills.</param>
    public virtual void RefillFullLive(EarnResourceLogData? logData = null) => RefillLive(config.maxLives - Lives);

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

    private void RefillLive(int quantity)
    {
        SetLives(Lives + quantity);
        if (IsFull)
        {
            StopCountRefill();
        }
        else if (Now is null)
        {
            // The count can't start again from now, but the life just granted must not be granted again at the next start.
            timeStartCountRefill.Value += timeRefillLive;
        }
        else
        {
            StartCountRefill();
        }

        onLivesUpdate?.Invoke();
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
        if (Now is not { } now)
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

        if ((now - timeStartCountRefill.Value) / timeRefillLive is var earned and > 0)
        {
            SetLives(Lives + earned);
            timeStartCountRefill.Value = IsFull ? NoCount : timeStartCountRefill.Value + (earned * timeRefillLive);
        }

        if (!IsFull)
        {
            AwaitNextLife(GetTimeRefillRemain());
        }
    }

    private void AwaitNextLife(long seconds)
    {
        refillRoutine?.Stop();
        refillRoutine = AfterRealSeconds(seconds, () => RefillLive(1));
    }

    private void StopCountRefill()
    {
        refillRoutine?.Stop();
        timeStartCountRefill.Value = NoCount;
    }
}
