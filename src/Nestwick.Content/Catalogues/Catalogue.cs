using System.Globalization;
using Nestwick.Content.Json;

namespace Nestwick.Content.Catalogues;

/// <summary>A booster on offer.</summary>
/// <param name="Type">The name of the booster's kind.</param>
/// <param name="Icon">The path of its picture inside the content folder.</param>
/// <param name="UseTime">Seconds for which it stays active.</param>
/// <param name="Cost">Coins for one more.</param>
public sealed record BoosterEntry(string Type, string Icon, string Description, int UseTime, int Cost);

/// <summary>A pack in the shop.</summary>
/// <param name="Key">The name of the pack's shop item key.</param>
/// <param name="Icon">The path of its picture inside the content folder.</param>
/// <param name="Coins">What a coin pack grants; 0 for the no-ads pack, whose grant the game fixes.</param>
public sealed record ShopEntry(string Key, string Title, string Icon, int Coins);

/// <summary>How the home screen dresses its level cards.</summary>
/// <param name="SpecialLevelInterval">Levels that are a multiple of this get the large card; 0 for none.</param>
/// <param name="NewLevelFrom">Locked levels from this one on wear the "new" badge.</param>
public sealed record LevelListEntry(int SpecialLevelInterval, int NewLevelFrom);

/// <summary>The game's offers and their numbers, as authored under <c>catalogues/</c>.</summary>
public sealed record Catalogue(IReadOnlyList<BoosterEntry> Boosters, IReadOnlyList<ShopEntry> Shop, LevelListEntry LevelList)
{
    private const string Icons = "art/icons";
    private const string NoAdsKey = "no_ads_just_fun";
    private static readonly string[] BoosterTypes = ["Hint", "Freeze", "Compass", "Magnet"];
    private static readonly string[] ShopKeys = [NoAdsKey, "coin_1", "coin_2", "coin_3", "coin_4", "coin_5", "coin_6"];

    /// <exception cref="ContentException">A catalogue is missing or faulty.</exception>
    public static Catalogue Load(string contentFolder)
    {
        var faults = new FaultList();
        var boosters = JsonFile.Read(contentFolder, "catalogues/boosters.json", faults, root =>
            BoosterTypes.Select(type => ReadBooster(type, root[type], contentFolder)).ToList());
        var shop = JsonFile.Read(contentFolder, "catalogues/shop.json", faults, root =>
            root.Members().Select(pack => ReadPack(pack.Name, pack.Value, contentFolder)).ToList());
        var levelList = JsonFile.Read(contentFolder, "catalogues/level-list.json", faults, ReadLevelList);
        faults.ThrowIfAny();
        return new Catalogue(boosters!, shop!, levelList!);
    }

    private static BoosterEntry ReadBooster(string type, JsonField booster, string contentFolder)
    {
        var useTime = booster["useTime"].AtLeast(1);
        var description = booster["description"].Text().Replace("{seconds}", useTime.ToString(CultureInfo.InvariantCulture));
        var icon = booster["icon"].Picture(contentFolder, Icons);
        return new BoosterEntry(type, icon, description, useTime, booster["cost"].AtLeast(1));
    }

    private static LevelListEntry ReadLevelList(JsonField root)
    {
        var field = root["specialLevelInterval"];
        var interval = field.AtLeast(0);
        field.Expect(interval == 0 || int.IsOddInteger(interval), "0 or an odd number, so that each wide card starts a row");
        return new LevelListEntry(interval, root["newLevelFrom"].AtLeast(1));
    }

    private static ShopEntry ReadPack(string key, JsonField pack, string contentFolder)
    {
        pack.Expect(ShopKeys.Contains(key), $"a pack that the shop can grant: {string.Join(", ", ShopKeys)}");
        var coins = key == NoAdsKey ? 0 : pack["coins"].AtLeast(1);
        return new ShopEntry(key, pack["title"].Text(), pack["icon"].Picture(contentFolder, Icons), coins);
    }
}
