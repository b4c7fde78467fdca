namespace Velmo.Framework.Systems;

/// <summary>A quantity of one resource: a price, or a part of a reward.</summary>
public sealed class ResourceData
{
    public GameResource resource;
    public int quantity;
}

/// <summary>Resources that are granted together.</summary>
public sealed class RewardData
{
    public List<ResourceData> resourceDatas = [];
}
