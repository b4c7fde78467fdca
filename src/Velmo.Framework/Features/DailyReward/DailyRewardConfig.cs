using Velmo.Framework.Systems;

namespace Velmo.Framework.Features;

/// <summary>What one day of a streak is worth. Days count from 0.</summary>
public sealed class DailyReward
{
    public int day;
    public RewardData rewardData = new();
}

/// <summary>The rewards of a streak: one table for the days, and one for milestones that are claimed apart.</summary>
public sealed class DailyRewardConfig : DataAsset
{
    public List<DailyReward> rewards = [];
    public List<DailyReward> milestones = [];

    /// <summary>The longest streak; the day after, it starts over.</summary>
    public int MaxDay => milestones.Count;

    public DailyReward? GetDailyReward(int day, bool milestone = false) =>
        (milestone ? milestones : rewards).Find(reward => reward.day == day);
}

/// <summary>The saved streak.</summary>
public sealed class DailyRewardData
{
    [SavedCount]
    public int currentStreak;
    public List<int> dayClaimed = [];

    /// <summary>Seconds since 1970; 0 for never.</summary>
    public long lastTimeLogin;
    public List<int> milestoneClaimed = [];
}
