using Velmo.Framework;
using Velmo.Framework.Systems;

namespace VelmoFramework.Scripts.UIModule;

/// <summary>Shows a whole reward in order, starting a new group whenever the last one can't take the next part.</summary>
public sealed class UIRewardGrid : Component
{
    /// <summary>Its first child is the model <see cref="UIItemGroup"/>. When it is left out, the grid's own transform.</summary>
    public Transform? container;
    public Service<PoolingContainerService> poolingService = new();
    public RewardData rewardData = new();

    public void SetReward(RewardData reward)
    {
        rewardData = reward;
        ShowReward();
    }

    public void ShowReward()
    {
        poolingService.Required.CleanContainer(container ?? Transform);
        var uiItemGroup = CreateUIItemGroup();
        foreach (var part in rewardData.resourceDatas)
        {
            if (!uiItemGroup.CanDisplay(part.resource))
            {
                uiItemGroup = CreateUIItemGroup();
            }

            uiItemGroup.AddResource(part);
        }
    }

    public UIItemGroup CreateUIItemGroup()
    {
        var group = poolingService.Required.CreateObject<UIItemGroup>(container ?? Transform);
        group.CleanContainer();
        return group;
    }
}
