/*
 * Keeps one BoosterData per booster in step with the inventory, which owns the quantities, and
 * saves unlocks through the data service. Initialize grants the starting stock, fills the cache
 * and subscribes to inventory updates. Buying, using and adding change the inventory and leave the
 * cache alone; OnResourceUpdate then refreshes the cached quantity and tells the listeners.
 */
using Velmo.Framework.Systems;

namespace Velmo.Framework.Features;

/// <summary>Serves the boosters of one authored list, and grants their starting quantities once.</summary>
public class VelmoBoosterService : BoosterService, IServiceInitialize
{
    public Service<InventoryService> inventoryService = new();
    public Service<DataService> dataService = new();
    public BoostersConfig boostersConfig = new();

    private readonly Dictionary<GameResource, BoosterData> boostersData = [];
    private readonly Dictionary<GameResource, BoosterConfig?> configs = [];

    private InventoryService Inventory => inventoryService.Required;

    public virtual void Initialize()
    {
        foreach (var config in boostersConfig.configs)
        {
            var grantedKey = $"FIRST_TIME_SET_BOOSTERS_{config.booster}";
            // The saved key marks the grant as done, so a player who has spent the stock down to 0
            // isn't given it again at the next launch.
            if (!dataService.Required.HasKey(grantedKey))
            {
                Inventory.SetResource(config.booster, config.defaultValue);
                dataService.Required.SetInt(grantedKey, 1);
            }

            var data = ReadData(config.booster);
            // Changes memory only: a levelUnlock of 0 is applied afresh at each launch, while
            // UnlockBooster saves its flag.
            data.unlocked |= config.levelUnlock == 0;
            boostersData.Add(config.booster, data);
        }

        Inventory.OnResourceUpdate += OnResourceUpdate;
    }

    public override bool IsBoosterUnlock(GameResource booster) => GetBoosterData(booster).unlocked;

    public override void UnlockBooster(GameResource booster)
    {
        dataService.Required.SetBool(UnlockedKey(booster), true);
        GetBoosterData(booster).unlocked = true;
        RaiseBoosterUpdate(booster);
    }

    /// <summary>
    /// A miss is cached as null too, so an unlisted booster is searched for once, and an entry
    /// added to the list after that is not seen.
    /// </summary>
    public override BoosterConfig? GetBoosterConfig(GameResource booster) =>
        configs.TryGetValue(booster, out var known)
            ? known
            : configs[booster] = boostersConfig.configs.Find(config => config.booster == booster);

    /// <summary>
    /// Buttons hold on to the returned object, so later changes must be written into it rather than
    /// into a new one.
    /// </summary>
    public override BoosterData GetBoosterData(GameResource booster) =>
        boostersData.GetValueOrDefault(booster) ?? (boostersData[booster] = ReadData(booster));

    public override bool CanUseBooster(GameResource booster) => IsBoosterUnlock(booster) && Inventory.CanReduce(booster, 1);

    public override void UseBoosterSuccess(GameResource booster)
    {
        Inventory.ReduceResource(booster, 1);
        EventBus<UseBoosterEvent>.Raise(new(booster));
    }

    public override bool BuyBooster(GameResource booster, int quantity)
    {
        // A booster without a config throws here instead of returning false. Three at a price of
        // 100 need 300 of the currency.
        var config = RequireConfig(booster);
        var (currency, cost) = (config.priceCurrency, Counts.Times(quantity, config.price));

        // Fewer than one would be a sale the other way round: the price paid back, and the stock taken.
        if (quantity < 1
            || !Inventory.CanReduce(currency, cost)
            || !Counts.HasRoomFor(Inventory.GetResource(booster), quantity))
        {
            return false;
        }

        Inventory.ReduceResource(currency, cost, new() { earnType = $"{booster.ResourceType()}", earnId = $"{booster}" });
        AddBooster(booster, quantity, new() { spendType = $"{currency.ResourceType()}", spendId = $"{currency}" });
        return true;
    }

    public override void AddBooster(GameResource booster, int quantity, EarnResourceLogData? logData = null) =>
        Inventory.AddResource(booster, quantity, logData);

    /// <summary>
    /// Part of the save format. A booster value without a name gives its number, such as 7_DATA, so
    /// naming it later would lose the saved unlock.
    /// </summary>
    private static string UnlockedKey(GameResource booster) => $"{booster}_DATA";

    private BoosterData ReadData(GameResource booster) => new()
    {
        boosterType = booster,
        unlocked = dataService.Required.GetBool(UnlockedKey(booster)),
        quantity = Inventory.GetResource(booster),
    };

    private void OnResourceUpdate(GameResource resource)
    {
        if (boostersData.TryGetValue(resource, out var data))
        {
            data.quantity = Inventory.GetResource(resource);
            RaiseBoosterUpdate(resource);
        }
    }
}
