using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;
using Velmo.Framework.Features;

namespace Velmo.Framework.Tests.Systems;

/// <summary>
/// Every record that the framework's features keep through the data service, found by playing the sample game and not by
/// a list, reads back whole however it is filled, and no damage to its text makes the reader fail.
/// </summary>
public sealed class KeptRecordTests
{
    private const int Fillings = 25;
    private const int Damages = 300;

    private static readonly Lazy<Dictionary<string, Type>> Kept = new(PlayADay);

    [Fact]
    public void Playing_finds_every_record_that_the_features_keep() =>
        Assert.Equal(
            [typeof(ChestRewardProgressData), typeof(DailyRewardData), typeof(DailyRewardLogins)],
            Kept.Value.Values.Distinct().OrderBy(type => type.Name, StringComparer.Ordinal));

    [Fact]
    public void A_kept_record_reads_back_whole_after_a_relaunch_however_it_is_filled()
    {
        var kept = Kept.Value;
        using var host = new FrameworkHost();
        foreach (var ((key, type), seed) in kept.SelectMany(record => Enumerable.Range(1, Fillings).Select(seed => (record, seed))))
        {
            var filled = new RandomSaves(seed).Filled(type);
            Call(nameof(DataService.SetData), type, key, filled);
            var saved = Prefs.GetString(key);

            host.Restart();
            var read = Call(nameof(DataService.GetData), type, key);

            Assert.Equal(saved, JsonConvert.SerializeObject(read));
            Assert.Empty(host.TakeErrors());
            Assert.False(Prefs.Has(key + SavedRecord.SetAsideSuffix), saved);
        }
    }

    [Fact]
    public void No_damage_to_a_kept_record_fails_the_reader_and_what_it_reads_saves_whole()
    {
        var kept = Kept.Value;
        using var host = new FrameworkHost();
        foreach (var ((key, type), seed) in kept.SelectMany(record => Enumerable.Range(1, Damages).Select(seed => (record, seed))))
        {
            var names = ((JsonObjectContract)JsonSerializer.CreateDefault().ContractResolver.ResolveContract(type)).Properties
                .Select(member => member.PropertyName!)
                .ToList();
            var random = new RandomSaves(seed);
            var text = random.Damaged(JToken.FromObject(random.Filled(type)!), names);

            var read = SavedRecord.Read($"{key}{seed}", text, type);
            host.TakeErrors();
            if (read is null)
            {
                continue;
            }

            // What was made of the damage is a sound record: saved, it reads back as it is, with nothing lost.
            var resaved = JsonConvert.SerializeObject(read);
            Assert.Equal(resaved, JsonConvert.SerializeObject(SavedRecord.Read($"{key}{seed}_resaved", resaved, type)));
            Assert.True(host.TakeErrors() is [], $"{text} read as {resaved}, which does not read back whole");
        }
    }

    /// <summary>Starts the sample game, wins a level, and starts it again a day later, as a player's first days go.</summary>
    private static Dictionary<string, Type> PlayADay()
    {
        using var host = new SampleHost();
        EventBus<LevelEndedEvent>.Raise(new(GameMode.Classic, level: 1, success: true, phase: 0));
        host.Game.DailyReward.AddDayClaim(0);
        var kept = new Dictionary<string, Type>(host.Saved.Records);
        host.Reopen(hours: 24.5);
        foreach (var (key, type) in host.Saved.Records)
        {
            kept[key] = type;
        }

        return kept;
    }

    private static object? Call(string operation, Type type, params object?[] arguments) =>
        typeof(DataService).GetMethod(operation)!.MakeGenericMethod(type).Invoke(Service<DataService>.Require(), arguments);
}
