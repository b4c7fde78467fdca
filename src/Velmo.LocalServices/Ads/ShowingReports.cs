using Velmo.Engine;
using Velmo.Sdk.Ports;

namespace Velmo.LocalServices;

/// <summary>The reports on one showing of a full-screen ad: in the usual order, or in the odd one that it was dealt.</summary>
internal sealed class ShowingReports(Action<AdEvent, string> report, OddReport? oddness)
{
    private const float LatestReport = 2;
    private const float ShortestSilence = 8;
    private const float LongestSilence = 20;

    public OddReport? Oddness => oddness;

    public void Send(AdEvent happened, string message = "")
    {
        switch (oddness)
        {
            case OddReport.Duplicates:
                report(happened, message);
                report(happened, message);
                break;
            case OddReport.CloseWithoutDisplay when happened == AdEvent.Displayed:
                break;
            case OddReport.LateReports:
                LocalAdNetwork.When(Wait.RealSeconds(Chance.Range(0, LatestReport)), () => report(happened, message));
                break;
            default:
                report(happened, message);
                break;
        }
    }

    /// <summary>
    /// Tells that the player has closed the ad, and whether its reward was earned. A reward that the settings hold back comes
    /// that many real seconds after the close, however late the close itself is reported.
    /// </summary>
    public void SendClosed(bool rewardEarned, float rewardDelay = 0)
    {
        var isRewardLate = rewardEarned && (rewardDelay > 0 || oddness == OddReport.RewardAfterClose);
        void Close()
        {
            if (rewardEarned && !isRewardLate)
            {
                Send(AdEvent.RewardReceived);
            }

            Send(AdEvent.Hidden);
            if (isRewardLate && rewardDelay > 0)
            {
                LocalAdNetwork.When(Wait.RealSeconds(rewardDelay), () => Send(AdEvent.RewardReceived));
            }
            else if (isRewardLate)
            {
                Send(AdEvent.RewardReceived);
            }
        }

        if (oddness == OddReport.LongSilence)
        {
            LocalAdNetwork.When(Wait.RealSeconds(Chance.Range(ShortestSilence, LongestSilence)), Close);
        }
        else
        {
            Close();
        }
    }
}
