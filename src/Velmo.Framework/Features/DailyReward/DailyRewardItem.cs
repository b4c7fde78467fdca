using Velmo.Engine.UI;

namespace Velmo.Framework.Features;

/// <summary>One day of the daily-reward list. A derived item gives it its looks.</summary>
public class DailyRewardItem : Component
{
    public Label dayText = null!;

    /// <summary>For a derived item to show on a day that is not reached yet.</summary>
    public SceneObject? lockLOjb;

    /// <summary>For a derived item to show on a day that was claimed.</summary>
    public SceneObject? collectedObj;
    public Service<DailyRewardManager> dailyRewardManager = new();

    /// <summary>Whether a click is passed on. The manager still refuses a day beyond the streak.</summary>
    protected bool canClaim;
    protected bool claimed;
    protected DailyReward dailyReward = null!;

    public virtual void SetData(DailyReward reward, int currentDay)
    {
        dailyReward = reward;
        dayText.Text = $"{reward.day}";
        claimed = dailyRewardManager.Required.CheckDayClaimed(reward.day);
        canClaim = !claimed;
    }

    public virtual void ClickClaim()
    {
        if (canClaim)
        {
            claimed = dailyRewardManager.Required.ClaimReward(dailyReward.day) is not null;
            UpdateUI();
            canClaim = false;
        }
    }

    public virtual void UpdateUI() { }
}
