using Velmo.Framework.Systems;

namespace Velmo.Framework.Features;

/// <summary>Counts the player's streak of daily logins, and pays one reward for each day of it.</summary>
public class DailyRewardManager : StoredFeature<DailyRewardConfig, DailyRewardData>
{
    public Service<InventoryService> inventory = new();
    public Service<TimeService> timeService = new();

    public override async Task InitializeAsync()
    {
        await base.InitializeAsync();
        CheckDaily();
    }

    public bool CheckDayClaimed(int day, bool milestone = false) => Claimed(milestone).Contains(day);

    public bool CheckDayCanClaim(int day, bool milestone = false) => day < data.currentStreak && !CheckDayClaimed(day, milestone);

    /// <summary>The counters keep their amounts until the caller, or its collect effect, announces the gain.</summary>
    /// <returns>Nothing when the day can't be claimed, or has no reward.</returns>
    public DailyReward? ClaimReward(int day, bool milestone = false)
    {
        if (!CheckDayCanClaim(day, milestone) || configs.GetDailyReward(day, milestone) is not { } reward)
        {
            return null;
        }

        inventory.Required.AddReward(reward.rewardData, new() { spendType = "feature", spendId = "daily_reward" }, notify: false);
        AddDayClaim(day, milestone);
        return reward;
    }

    public void AddDayClaim(int day, bool milestone = false)
    {
        Claimed(milestone).Add(day);
        SaveData();
    }

    private List<int> Claimed(bool milestone) => milestone ? data.milestoneClaimed : data.dayClaimed;

    // A day is 24 hours from the last login that counted, and not a date. A time before that login is a clock set back,
    // which changes nothing: recorded, it would make the clock put right again look days later, and end the streak.
    private void CheckDaily()
    {
        var now = timeService.Required.GetUnixTimeSeconds();
        var isFirstLogin = data.lastTimeLogin == 0;
        // Wide enough for any two saved times, which a plain difference of a damaged one could wrap round.
        var days = isFirstLogin ? 0 : long.CreateSaturating(((Int128)now - data.lastTimeLogin) / TimeSpan.SecondsPerDay);
        if (now <= 0 || (days <= 0 && !isFirstLogin))
        {
            return;
        }

        if (days > 1)
        {
            RestartStreak(0);
        }
        else if (days == 1)
        {
            data.currentStreak = Counts.Add(data.currentStreak, 1);
            if (data.currentStreak > configs.MaxDay)
            {
                RestartStreak(1);
            }
        }

        data.lastTimeLogin = now;
        SaveData();
    }

    private void RestartStreak(int streak)
    {
        data.currentStreak = streak;
        data.dayClaimed.Clear();
        data.milestoneClaimed.Clear();
    }
}
