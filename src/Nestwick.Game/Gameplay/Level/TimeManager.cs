namespace Nestwick;

/// <summary>The level's clock. It counts game time, and so stands while an ad has the screen.</summary>
public sealed class TimeManager : Singleton<TimeManager>
{
    public bool isPaused;

    /// <summary>The seconds that the level started with.</summary>
    public float totalTime = 1;

    public float timeRemaining;

    public event Action? onTimeUp;

    public void SetTotalTime(float seconds) => totalTime = timeRemaining = seconds;

    public float GetPlayTime() => totalTime - timeRemaining;

    public void AddTime(float seconds) => timeRemaining += seconds;

    public float GetTimeRemaining() => timeRemaining;

    public float GetTimeRemainPercent() => timeRemaining / totalTime;

    public bool IsTimeUp() => timeRemaining <= 0;

    public void SetRemaingTime(float seconds) => timeRemaining = seconds;

    public void SetPauseTime(bool paused) => isPaused = paused;

    protected override void OnAwake() { }

    protected override void OnUpdate()
    {
        if (isPaused || IsTimeUp())
        {
            return;
        }

        timeRemaining = Math.Max(0, timeRemaining - Clock.Delta);
        if (IsTimeUp())
        {
            onTimeUp?.Invoke();
            Log.Info("Hết giờ!");
        }
    }
}
