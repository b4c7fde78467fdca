namespace Velmo.LocalServices;

/// <summary>How the local ad network behaves: the member <c>adNetwork</c> of the settings.</summary>
public sealed record AdNetworkSettings
{
    /// <summary>The file of house cards, inside the content folder. Without one, no ad ever loads.</summary>
    public string Cards { get; init; } = "";

    /// <summary>Real time that the network takes to start.</summary>
    public float StartSeconds { get; init; } = 1;

    /// <summary>Real time that an ad takes to load, or to fail to.</summary>
    public float LoadSeconds { get; init; } = 0.25f;

    /// <summary>
    /// Real time from the close of a watched video to the report of its reward. With none, the reward is reported as the
    /// video closes, before the close itself.
    /// </summary>
    public float LateRewardSeconds { get; init; }

    public AdFormatSettings Banner { get; init; } = new();

    public AdFormatSettings Rectangle { get; init; } = new();

    public AdFormatSettings Interstitial { get; init; } = new();

    public AdFormatSettings Rewarded { get; init; } = new();

    public AdFormatSettings AppOpen { get; init; } = new();

    /// <summary>
    /// The odd orders that the reports on a full-screen ad may come in. Each showing takes one of them at random; with none,
    /// every showing is reported in the usual order.
    /// </summary>
    public OddReport[] OddReports { get; init; } = [];
}

/// <summary>How the ads of one format behave.</summary>
public sealed record AdFormatSettings
{
    public bool FailsToLoad { get; init; }

    public bool FailsToDisplay { get; init; }

    /// <summary>US dollars reported for each showing.</summary>
    public double Revenue { get; init; }
}

/// <summary>A way in which a mediation service reports on a full-screen ad out of the usual order.</summary>
public enum OddReport
{
    /// <summary>Every report comes twice.</summary>
    Duplicates,

    /// <summary>The ad is reported displayed, and then failed to display without ever appearing.</summary>
    FailureAfterDisplay,

    /// <summary>As <see cref="FailureAfterDisplay"/>, and then hidden as well.</summary>
    FailureAfterDisplayThenClose,

    /// <summary>A video's reward is reported after its close.</summary>
    RewardAfterClose,

    /// <summary>The ad appears, but is never reported displayed.</summary>
    CloseWithoutDisplay,

    /// <summary>Each report comes up to a couple of seconds late, in whatever order that makes.</summary>
    LateReports,

    /// <summary>After the ad has gone, nothing is heard of it for longer than anyone waits, and then its close is.</summary>
    LongSilence,
}
