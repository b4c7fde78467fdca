using Velmo.Framework.Systems;

namespace Velmo.Framework.Features;

public partial class LivesService
{
    private bool lostTime;
    private Routine? timeWatch;

    /// <summary>
    /// Seconds since 1970, or nothing while the time is unavailable. The first time that it is known again, the lives catch
    /// up with it.
    /// </summary>
    private long? Now
    {
        get
        {
            if (timeService.Required.GetUnixTimeSeconds() is var now and > 0)
            {
                if (lostTime)
                {
                    lostTime = false;
                    OnTimeBack();
                }

                return now;
            }

            lostTime = true;
            WatchForTime();
            return null;
        }
    }

    // Nothing else may ask for the time again, so the service asks itself for as long as something waits for it.
    private bool WaitsForTime => lostTime && (IsUnlimited || !IsFull);

    private void WatchForTime()
    {
        if (timeWatch is not { IsRunning: true } && WaitsForTime)
        {
            timeWatch = TimeRetry.Until(() => !WaitsForTime || Now is not null);
        }
    }

    // What needed the time and found none: the end of unlimited lives, or a count for the lives that are missing.
    private void OnTimeBack()
    {
        if (IsUnlimited)
        {
            if (countUnlimitedLives is not { IsRunning: true })
            {
                CheckUnlimited();
            }
        }
        else if (!IsFull && refillRoutine is not { IsRunning: true })
        {
            ResumeOrStartCount();
            onLivesUpdate?.Invoke();
        }
    }
}
