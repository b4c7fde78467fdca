using Velmo.Framework.Systems;

namespace Velmo.Framework.Features;

/// <summary>Counts the player's streak of daily logins, and pays one reward for each day of it.</summary>
public class DailyRewardManager : StoredFeature<DailyRewardConfig, DailyRewardData>
{
    public Service<InventoryService> inventory = new();
    public Service<TimeService> timeService = new();

    private DailyRewardLogins logins = new();

    /// <summary>The key of <see cref="Logins"/>, beside the streak's record, which stays as older saves have it.</summary>
    public string LoginsKey => dataKey + "_logins";

    /// <summary>The starts that the streak's record can't speak for.</summary>
    public DailyRewardLogins Logins => logins;

    public override async Task InitializeAsync()
    {
        await base.InitializeAsync();
        if (!CheckDaily())
        {
            logins.startsWithoutTime = Counts.Add(logins.startsWithoutTime, 1);
            SaveLogins();
            TimeRetry.Until(OnTimeAskedAgain);
        }
    }

    public override async Task LoadData()
    {
        await base.LoadData();
        logins = dataService.Required.GetData<DailyRewardLogins>(LoginsKey) ?? new();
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

    // The starts that can't be days missed since the last login.
    private int StartsSinceLogin => Counts.Add(logins.startsWithoutTime, logins.startsBehind);

    private List<int> Claimed(bool milestone) => milestone ? data.milestoneClaimed : data.dayClaimed;

    private void SaveLogins() => dataService.Required.SetData(LoginsKey, logins);

    // A start that finds the time in the end is not one without it.
    private bool OnTimeAskedAgain()
    {
        if (timeService.Required.GetUnixTimeSeconds() <= 0)
        {
            return false;
        }

        logins.startsWithoutTime = Math.Max(0, logins.startsWithoutTime - 1);
        CheckDaily();
        return true;
    }

    // A day is 24 hours from the last login that counted, and not a date. It counts from the latest login that is not
    // after now: a clock that was put back and then right finds the last login again and keeps the streak, and one that ran
    // ahead at a login, or a login time that was damaged, is passed over once the clock is behind it, so that the days go
    // on from the first start after. A start whose clock is behind every login only records when it was. Like a start
    // without the time, a start whose clock is behind the last login can't tell on which day since that login it is, so
    // none of them is a missed day once the clock is right and counts from that login again; a gap counted from a start
    // behind it is excused by starts without the time alone, or a login that no clock reaches would excuse every gap. The
    // answer says whether there was a time to check by.
    private bool CheckDaily()
    {
        if (timeService.Required.GetUnixTimeSeconds() is not (var now and > 0))
        {
            return false;
        }

        if (data.lastTimeLogin == 0)
        {
            (data.lastTimeLogin, logins) = (now, new());
            SaveAll();
            return true;
        }

        if (new SavedTime(data.lastTimeLogin, logins.lastTimeSeen).From(now) is not { } from)
        {
            (logins.lastTimeSeen, logins.startsBehind) = (now, Counts.Add(logins.startsBehind, 1));
            SaveLogins();
            return true;
        }

        var isFromLogin = from == data.lastTimeLogin;
        var days = TimeRange.Between(from, now) / TimeSpan.SecondsPerDay;

        // Each day in between may have been one of the starts that could not count it, and such a day is not a missed one.
        if (days > 1 && days - 1 <= (isFromLogin ? StartsSinceLogin : logins.startsWithoutTime))
        {
            days = 1;
        }

        if (days == 0)
        {
            // Every start since the last login that could not count from it was on its day, and stands for none to come.
            if (isFromLogin && StartsSinceLogin > 0)
            {
                logins = new() { lastTimeSeen = logins.lastTimeSeen };
                SaveLogins();
            }

            return true;
        }

        if (days > 1)
        {
            RestartStreak(0);
        }
        else
        {
            data.currentStreak = Counts.Add(data.currentStreak, 1);
            if (data.currentStreak > configs.MaxDay)
            {
                RestartStreak(1);
            }
        }

        if (isFromLogin)
        {
            (data.lastTimeLogin, logins) = (now, new());
        }
        else
        {
            // The last login stays, for a clock that was put back to find again once it is right.
            logins = new() { lastTimeSeen = now, startsBehind = Counts.Add(StartsSinceLogin, 1) };
        }

        SaveAll();
        return true;
    }

    private void SaveAll()
    {
        SaveData();
        SaveLogins();
    }

    private void RestartStreak(int streak)
    {
        data.currentStreak = streak;
        data.dayClaimed.Clear();
        data.milestoneClaimed.Clear();
    }
}
