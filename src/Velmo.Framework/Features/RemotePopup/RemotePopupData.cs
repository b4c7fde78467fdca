using Newtonsoft.Json;
using Velmo.Framework.Systems;

namespace Velmo.Framework.Features;

/// <summary>The rule that says when an offer popup may be shown. Its fields are also the members of the remote JSON.</summary>
public sealed class RemotePopupData
{
    [JsonIgnore]
    public Service<TimeService> timeService = new();

    /// <summary>The popup belongs to the application's opening, and to no other moment.</summary>
    public bool appOpen;

    /// <summary>Shows allowed in a day; below 0, any number.</summary>
    public int daily = -1;

    /// <summary>The pack that must still be on offer, if any.</summary>
    public ShopItemKey iapKey;

    /// <summary>Levels from one show to the next; with 0 or less it is shown at <see cref="levelStart"/> only.</summary>
    public int interval;
    public int levelEnd = int.MaxValue;

    /// <summary>Levels at which the interval, the daily limit and the pack don't matter.</summary>
    public List<int>? levels;

    /// <summary>Levels at which <see cref="appOpen"/> doesn't matter.</summary>
    public List<int>? levelsIgnoreAppOpen;
    public int levelStart;

    /// <summary>For a caller that has several popups to choose from.</summary>
    public int order;
    public string popupName = "";

    /// <summary>Whoever shows the popup adds one.</summary>
    [JsonIgnore]
    public IntDataPref todayShowCount => new("SHOW_TODAY_COUNT_" + popupName);

    /// <summary>The day of the year that the count belongs to.</summary>
    [JsonIgnore]
    public IntDataPref lastDay => new("SHOW_TODAY_LAST_DAY_" + popupName, -1);

    /// <summary>Starts the count afresh on a new day. Without a time it is not a new day, or every loss of it would be one.</summary>
    public void SetDailyData()
    {
        if (timeService.Required.GetCurrentTime(force: false) is var now
            && now != DateTime.MinValue
            && now.DayOfYear is var today
            && today != lastDay.Value)
        {
            todayShowCount.Value = 0;
            lastDay.Value = today;
        }
    }
}
