using Velmo.Framework.Systems;

namespace VelmoFramework.Scripts.UIModule;

/// <summary>Deals the parts of a reward out to the item groups below it. A part that none of them accepts is not shown.</summary>
public sealed class UIRewardGroup : Component
{
    public RewardData? rewardData;

    private List<UIItemGroup>? itemGroups;

    /// <summary>Finds and empties the groups, the first time only.</summary>
    public void Init()
    {
        if (itemGroups is null)
        {
            itemGroups = [.. SceneObject.FindBelow<UIItemGroup>().OrderBy(group => group.order)];
            itemGroups.ForEach(group => group.CleanContainer());
        }
    }

    /// <summary>A second reward is added to what is shown.</summary>
    public void SetData(RewardData reward)
    {
        Init();
        rewardData = reward;
        foreach (var part in reward.resourceDatas)
        {
            GetBestItemGroup(part.resource)?.AddResource(part);
        }
    }

    public UIItemGroup? GetBestItemGroup(GameResource resource) => itemGroups?.Find(group => group.CanDisplay(resource));
}
