using Velmo.Engine;

namespace Velmo.Sdk;

/// <summary>Times the full-screen ad on show. There is one measurement at a time: each show begins a new one.</summary>
public sealed class AdDurationTracker
{
    private static readonly PerLaunch<AdDurationTracker> Shared = new(() => new AdDurationTracker());

    private double leaveDuration;
    private int numberOfClicks;
    private DateTime? adShowedTime;
    private int? adClickedTime;
    private int? adBounceBackTime;
    private DateTime? userLeaveTime;

    public static AdDurationTracker Instance => Shared.Value;

    public void OnAdShowedFullScreenContent()
    {
        (leaveDuration, numberOfClicks, adShowedTime) = (0, 0, Clock.UtcNow);
        (adClickedTime, adBounceBackTime, userLeaveTime) = (null, null, null);
    }

    public void OnUserClickedAd()
    {
        numberOfClicks++;
        if (adClickedTime is not > 0 && adShowedTime is { } shown)
        {
            adClickedTime = (int)Math.Ceiling(SecondsSince(shown));
        }
    }

    public void OnUserLeavesApp() => userLeaveTime = Clock.UtcNow;

    public void OnUserReturnsToApp()
    {
        if (userLeaveTime is { } left)
        {
            var away = SecondsSince(left);
            leaveDuration += away;
            adBounceBackTime = (int)away;
        }
    }

    public AdMetrics OnAdDismissedFullScreenContent() => adShowedTime is { } shown
        ? new AdMetrics((int)Math.Round(SecondsSince(shown) - leaveDuration), numberOfClicks, adClickedTime, adBounceBackTime)
        : new AdMetrics(0, 0, null, null);

    private static double SecondsSince(DateTime moment) => (Clock.UtcNow - moment).TotalSeconds;

    /// <summary>A finished measurement, in whole seconds.</summary>
    /// <param name="AdDuration">From show to dismissal, less the time spent outside the application.</param>
    /// <param name="AdClickTime">From show to the first click.</param>
    /// <param name="AdBounceBackTime">The last absence from the application.</param>
    public sealed record AdMetrics(int AdDuration, int AdClickCount, int? AdClickTime, int? AdBounceBackTime);
}
