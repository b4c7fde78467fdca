namespace Velmo.Framework.Systems;

/// <summary>What analytics is told about a gain: what was spent to get it.</summary>
public sealed class EarnResourceLogData
{
    public string? spendType;
    public string? spendId;
    public bool isFirstBuy;
    public string source = "non_iap";
}

/// <summary>What analytics is told about a spending: what was earned by it.</summary>
public sealed class SpendResourceLogData
{
    public string? earnType;
    public string? earnId;
    public string source = "non_iap";
}
