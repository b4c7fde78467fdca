using Velmo.Engine;

namespace Velmo.Sdk;

/// <summary>The kind of campaign that brought the player.</summary>
public enum UserCampaignSegment
{
    Organic,
    IAA,
    IAP,
    Hybrid,
}

/// <summary>How much the player spends. Remote values rely on these spellings.</summary>
public enum UserPaySegment
{
    None,
    Minows,
    SpecialMinows,
    Dolphin,
    DolphinNoads,
    MidDolphin,
    DolphinRetarget,
    Whale,
    WhaleRetarget1,
    WhaleRetarget2,
}

/// <summary>Classifies the install by its campaign, and by the payer segment that remote configuration gives it.</summary>
public static class UserSegment
{
    internal const string TableAsset = "campaign_segment";

    private const string SavedSegmentKey = "VELMO_USER_SEGMENT";

    private static readonly PlayerPrefString campaignType = new("VELMO_CAMPAIGN_TYPE");
    private static readonly PlayerPrefString userSegmentSave = new(SavedSegmentKey);
    private static readonly PerLaunch<UserCampaignSegment> Campaign = new();
    private static readonly PerLaunch<UserPaySegment> Pay = new();

    public static UserCampaignSegment userCampaignSegment => Campaign.Value;

    public static UserPaySegment userPaySegment => Pay.Value;

    public static void InitOnStart()
    {
        Take(RemoteConfigKey.payer_segment.GetValueString(), nameof(RemoteConfigKey.payer_segment), ref Pay.Value);
        Take(userSegmentSave.Value, SavedSegmentKey, ref Campaign.Value);
    }

    /// <summary>Takes the first segment of the table that has a fragment of the campaign's name.</summary>
    public static void SetUserSegment(string type, string fullCampaignName)
    {
        campaignType.Value = type;
        var table = ReadTable(RemoteConfigKey.campaign_segment.GetValueString())
            ?? ReadTable(Assets.Load<TextAsset>(TableAsset)?.Text ?? "");
        foreach (var (segment, fragments) in table ?? [])
        {
            if (fragments?.Any(IsInName) is true)
            {
                Campaign.Value = segment;
                SetUserCampaignSegment(segment);
                return;
            }
        }

        bool IsInName(string? fragment) =>
            fragment is not null && fullCampaignName.Contains(fragment, StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>Saves the segment; it applies from the next <see cref="InitOnStart"/>.</summary>
    public static void SetUserCampaignSegment(UserCampaignSegment segment) => userSegmentSave.Value = segment.ToString();

    public static void SetUserPaySegment(UserPaySegment segment) => Pay.Value = segment;

    private static OrderedDictionary<UserCampaignSegment, string?[]?>? ReadTable(string json) =>
        SdkJson.Read<OrderedDictionary<UserCampaignSegment, string?[]?>>(json, TableAsset);

    private static void Take<T>(string text, string source, ref T segment)
        where T : struct, Enum
    {
        if (Enum.TryParse(text, out T named) && Enum.IsDefined(named))
        {
            segment = named;
        }
        else if (text != "")
        {
            SdkJson.ReportMalformed(source, $"There is no segment \"{text}\".");
        }
    }
}
