using Newtonsoft.Json;
using Velmo.Framework.Systems;

namespace Velmo.Framework.Features;

/// <summary>Decides whether an offer popup may be shown.</summary>
public interface IPopupMoService
{
    /// <summary>The popup's remote rule or, without one, a rule made of the defaults.</summary>
    RemotePopupData GetData(
        string popupName, ShopItemKey iapKey, int defaultLevelStart, int defaultOrder, bool defaultAppOpen, int defaultInterval);

    /// <summary>Whether the popup's remote rule allows it now. Without a remote rule, it never does.</summary>
    bool Pass(string popupName, bool atOpening, int level);
}

/// <summary>Reads each popup's rule from the remote value that is named after it.</summary>
public class PopupMoService : IPopupMoService
{
    public Service<ShopService> shopService = new();

    private const int UnreachableLevel = 999999;

    public RemotePopupData GetData(
        string popupName, ShopItemKey iapKey, int defaultLevelStart, int defaultOrder, bool defaultAppOpen, int defaultInterval)
    {
        var rule = ReadRule(popupName + "_remote") ?? new()
        {
            levelStart = defaultLevelStart,
            order = defaultOrder,
            appOpen = defaultAppOpen,
            interval = defaultInterval,
        };
        (rule.iapKey, rule.popupName) = (iapKey, popupName);
        rule.SetDailyData();
        return rule;
    }

    public bool Pass(string popupName, bool atOpening, int level) =>
        Pass(GetData(popupName, ShopItemKey.None, UnreachableLevel, 0, true, 0), atOpening, level);

    /// <summary>Judges a rule from <see cref="GetData"/>, which unlike a name can carry a pack and defaults.</summary>
    public bool Pass(RemotePopupData rule, bool atOpening, int level)
    {
        var isRightMoment = atOpening == rule.appOpen || rule.levelsIgnoreAppOpen?.Contains(level) == true;
        if (!level.InRange(rule.levelStart, rule.levelEnd) || !isRightMoment)
        {
            return false;
        }

        if (rule.levels?.Contains(level) == true)
        {
            return true;
        }

        var isDue = rule.interval > 0 ? (level - rule.levelStart) % rule.interval == 0 : level == rule.levelStart;
        var hasShowsLeft = rule.daily < 0 || rule.todayShowCount.Count < rule.daily;
        return isDue && hasShowsLeft && (rule.iapKey == ShopItemKey.None || shopService.Required.VerifyPack(rule.iapKey));
    }

    protected virtual string GetRemoteString(string key) => VelmoSDKAdapter.GetRemoteString(key);

    private RemotePopupData? ReadRule(string key)
    {
        try
        {
            return GetRemoteString(key) is { Length: > 0 } json ? JsonConvert.DeserializeObject<RemotePopupData>(json) : null;
        }
        catch (JsonException failure)
        {
            Log.Error($"The remote popup rule \"{key}\" is ignored: {failure.Message}");
            return null;
        }
    }
}
