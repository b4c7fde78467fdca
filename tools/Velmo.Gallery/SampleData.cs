/*
 * Makes the configuration objects that SampleGame hands to its services or registers as assets.
 * Reward turns pairs of resource and quantity into reward data for the shop, the daily rewards and
 * the chests, and Tour uses it as well. Days builds a week's list from a function of the day.
 */
namespace Velmo.Gallery;

/// <summary>The sample game's authored tables. Each call makes a fresh one.</summary>
public static class SampleData
{
    /// <summary>
    /// These constants only give local names to enum values. BoosterButton forms its icon name from
    /// the enum value's own text, so renaming a constant does not change which icon is loaded.
    /// </summary>
    public const GameResource Bolt = (GameResource)5;
    public const GameResource Star = (GameResource)6;
    public const GameResource Shield = (GameResource)7;

    private const GameResource Coin = GameResource.Coin;
    private const int Week = 7;

    public static RewardData Reward(params (GameResource Resource, int Quantity)[] parts) => new()
    {
        resourceDatas = [.. parts.Select(part => new ResourceData { resource = part.Resource, quantity = part.Quantity })],
    };

    public static LivesConfig Lives() => new() { refillPriceCurrency = Coin, refillPrice = 900 };

    public static GamePlayConfig GamePlay() => new() { playOnPrice = new() { resource = Coin, quantity = 200 } };

    public static CollectEffectCurveStream CollectEffect() =>
        new() { duration = 0.8f, xCurve = Curve.Of(Ease.InBack), yCurve = Curve.Of(Ease.InOutSine) };

    /// <summary>
    /// The rows cover different cases: a default of 3, no default given, and a booster with an
    /// unlock level of 10.
    /// </summary>
    public static BoostersConfig Boosters() => new()
    {
        configs =
        [
            new() { booster = Bolt, priceCurrency = Coin, price = 100, defaultValue = 3 },
            new() { booster = Star, priceCurrency = Coin, price = 150 },
            new() { booster = Shield, priceCurrency = Coin, price = 250, defaultValue = 1, levelUnlock = 10 },
        ],
    };

    /// <summary>
    /// The last six packs count up from coin_1, so their keys must have consecutive enum values.
    /// The shift doubles the coins each time: size 0 gives 250, size 1 gives 500 and size 5 gives
    /// 8000.
    /// </summary>
    public static ShopConfig Shop() => new()
    {
        packs =
        [
            new() { key = ShopItemKey.starter_pack, rewardData = Reward((Coin, 500), (Bolt, 2), (Star, 2)) },
            new() { key = ShopItemKey.no_ads, rewardData = Reward((Coin, 100)), active = false },
            new() { key = ShopItemKey.safety_net, rewardData = Reward((Coin, 900), (Shield, 3)) },
            new() { key = ShopItemKey.special_offer, rewardData = Reward((Bolt, 5), (Star, 5), (Shield, 5)) },
            .. Enumerable.Range(0, 6).Select(size =>
                new ShopPack { key = ShopItemKey.coin_1 + size, rewardData = Reward((Coin, 250 << size)) }),
        ],
    };

    /// <summary>
    /// Even days pay coins that grow with the day: 50 on day 0, 150 on day 2 and 350 on day 6. Odd
    /// days pay 50 coins and a bolt. Milestones give from 1 star on day 0 to 7 on day 6.
    /// </summary>
    public static DailyRewardConfig DailyRewards() => new()
    {
        rewards = Days(day => day % 2 == 0 ? Reward((Coin, 50 * (day + 1))) : Reward((Coin, 50), (Bolt, 1))),
        milestones = Days(day => Reward((Star, day + 1))),
    };

    public static ChestRewardProgressConfig Chests() => new()
    {
        ChestRewards =
        [
            new() { levelRequired = 3, reward = Reward((Coin, 100)) },
            new() { levelRequired = 5, reward = Reward((Coin, 200)) },
        ],
        chestConfigDefault = new() { reward = Reward((Coin, 300)) },
    };

    /// <summary>
    /// Days run from 0 to 6, which is why DayRow adds one before it shows the number.
    /// </summary>
    private static List<DailyReward> Days(Func<int, RewardData> rewardOf) =>
        [.. Enumerable.Range(0, Week).Select(day => new DailyReward { day = day, rewardData = rewardOf(day) })];
}
