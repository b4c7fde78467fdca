/*
 * Holds real amounts in currentResources, backed by the data service, and shown amounts in
 * lastResources, both filled on first use. Adding and reducing work out a new total and pass it to
 * Change, which saves it and then either lets the shown amount catch up or holds it back.
 * Analytics events follow only after that, so their handlers already read the new amount.
 */
namespace Velmo.Framework.Systems;

/// <summary>Saves each amount under a key of its own, as soon as it changes.</summary>
public class VelmoInventoryService : InventoryService
{
    public Service<DataService> dataService = new();

    /// <summary>
    /// The resource's own text is appended, as in Game_Resource_Lives, so changing either part
    /// loses touch with amounts already saved.
    /// </summary>
    private const string GameResourcePrefixKey = "Game_Resource_";

    private readonly Dictionary<GameResource, int> lastResources = [];
    private readonly Dictionary<GameResource, int> currentResources = [];

    /// <summary>An amount saved below zero is damage, and reads as none: a stock that owes is never what was saved.</summary>
    public override int GetResource(GameResource resource) =>
        currentResources.TryGetValue(resource, out var amount)
            ? amount
            : currentResources[resource] = Saved(GameResourcePrefixKey + resource);

    public override int GetResourceView(GameResource resource) =>
        lastResources.TryGetValue(resource, out var shown) ? shown : lastResources[resource] = GetResource(resource);

    public override int AddResource(GameResource resource, int value, EarnResourceLogData? logData = null, bool notify = true)
    {
        var amount = Change(resource, Counts.Add(GetResource(resource), value), notify);
        if (logData is not null)
        {
            EventBus<EarnResourceEvent>.Raise(new(resource, value, logData));
        }

        return amount;
    }

    public override int ReduceResource(GameResource resource, int value, SpendResourceLogData? logData = null, bool notify = true)
    {
        var amount = Change(resource, Counts.Subtract(GetResource(resource), value), notify);
        if (logData is not null)
        {
            EventBus<SpendResourceEvent>.Raise(new(resource, value, logData));
        }

        return amount;
    }

    public override void AddReward(RewardData reward, EarnResourceLogData? logData = null, bool notify = true)
    {
        // Each part raises its own earn event when there is log data, but the claim is announced
        // once, after the last part is saved, and with the whole reward.
        foreach (var part in reward.resourceDatas.Where(part => part.resource != GameResource.Lives))
        {
            AddResource(part.resource, part.quantity, logData, notify);
        }

        if (notify)
        {
            RaiseClaimReward(reward);
        }
    }

    public override int SetResource(GameResource resource, int value)
    {
        dataService.Required.SetInt(GameResourcePrefixKey + resource, value);
        return currentResources[resource] = value;
    }

    public override bool CanReduce(GameResource resource, int quantity) => GetResource(resource) >= quantity;

    public override void NotiUpdateResource(GameResource resource)
    {
        // MAX covers the resources that already have a shown amount; the others need no catching
        // up, since GetResourceView starts them from the real one. The keys are copied because the
        // loop writes to the same dictionary.
        GameResource[] caughtUp = resource == GameResource.MAX ? [.. lastResources.Keys] : [resource];
        foreach (var each in caughtUp)
        {
            lastResources[each] = GetResource(each);
        }

        RaiseResourceUpdate(resource);
    }

    private int Saved(string key) => DamagedValues.Count(key, dataService.Required.GetInt(key));

    private int Change(GameResource resource, int after, bool notify)
    {
        // Read before SetResource overwrites it: a silent change from 10 to 15 saves 15 and leaves
        // 10 on show.
        var before = GetResource(resource);
        SetResource(resource, after);
        if (notify)
        {
            NotiUpdateResource(resource);
        }
        else
        {
            lastResources[resource] = before;
        }

        return after;
    }
}
