using Velmo.Framework;
using Velmo.Framework.Systems;

namespace VelmoFramework.Scripts.UIModule;

/// <summary>A few slots for the parts of a reward.</summary>
public sealed class UIItemGroup : Component
{
    /// <summary>Its first child is the model <see cref="UIRewardItem"/>.</summary>
    public Transform container = null!;

    /// <summary>What it accepts; <see cref="GameResource.MAX"/> accepts everything.</summary>
    public List<GameResource> resources = [];
    public int maxSlot = 1;

    /// <summary>In a <see cref="UIRewardGroup"/>, a lower order is filled first.</summary>
    public int order;
    public Service<PoolingContainerService> poolingService = new();

    private readonly List<ResourceData> resourceDatas = [];

    public void CleanContainer()
    {
        poolingService.Required.CleanContainer(container);
        resourceDatas.Clear();
    }

    public void AddResource(ResourceData data)
    {
        resourceDatas.Add(data);
        poolingService.Required.CreateObject<UIRewardItem>(container).Init(data.resource, data.quantity);
    }

    public bool CanDisplay(GameResource resource) =>
        resourceDatas.Count < maxSlot && (resources.Contains(GameResource.MAX) || resources.Contains(resource));
}
