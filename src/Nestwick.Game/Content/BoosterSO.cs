namespace Nestwick;

/// <summary>The booster catalogue.</summary>
public sealed class BoosterSO : DataAsset
{
    public List<BoosterInfo> boosterInfos = [];

    private readonly Dictionary<EBoosterType, BoosterInfo> _dictBoosters = [];

    /// <summary>Fails for a kind that is missing, or when any kind is listed twice.</summary>
    public BoosterInfo GetBoosterInfo(EBoosterType type) => _dictBoosters.Look(type, boosterInfos, static info => info.type);

    public Sprite? GetSprite(EBoosterType type) => GetBoosterInfo(type).sprite;

    public string GetDesc(EBoosterType type) => GetBoosterInfo(type).desc;

    public int GetUseTime(EBoosterType type) => GetBoosterInfo(type).useTime;

    public int GetCost(EBoosterType type) => GetBoosterInfo(type).cost;
}

/// <summary>One kind of booster.</summary>
public sealed class BoosterInfo
{
    public EBoosterType type;
    public Sprite? sprite;
    public string desc = "";

    /// <summary>Seconds for which it stays active.</summary>
    public int useTime;

    /// <summary>Coins for one more.</summary>
    public int cost;
}
