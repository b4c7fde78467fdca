using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Velmo.Framework.Features;

namespace Nestwick.Playtest;

/// <summary>
/// Every case of damage, derived from a sound save: the whole file, the whole record, each member of the record, each saved
/// key and the remote values.
/// </summary>
internal static class SaveCases
{
    /// <summary>Each is given to every remote key in turn, whether a number, a flag, a text or a table belongs there.</summary>
    /// <remarks>A word is the right shape for a text, so it is given only where there is none.</remarks>
    private static readonly (string Shape, JToken Value, bool IsText)[] RemoteShapes =
    [
        ("a word", "many", true),
        ("an object", new JObject { ["data"] = new JArray(new JObject { ["key"] = "one", ["value"] = new JArray() }) }, false),
        ("a list", new JArray(new JArray(1), "two", JValue.CreateNull()), false),
        ("cut off", """{"data":[{"key":1,"val""", false),
    ];

    public static IEnumerable<SaveCase> From(SoundSave sound) =>
    [
        new("the sound save", _ => { }, sound.Record, _ => true) { IsDamaged = false },
        .. WholeFiles(sound),
        .. WholeRecords(sound),
        .. Members(sound.Prefs, sound.Record, inSampleGame: false),
        .. Keys(sound.Prefs, sound.Record),
        .. CountsBelowZero(sound.Prefs, sound.Record, inSampleGame: false),
        .. RemoteValues(sound),
        .. OwedRewardCases.From(sound),
        .. Members(sound.FrameworkPrefs, record: new JObject(), inSampleGame: true)
            .Concat(Keys(sound.FrameworkPrefs, record: new JObject()))
            .Concat(CountsBelowZero(sound.FrameworkPrefs, record: new JObject(), inSampleGame: true))
            .Select(@case => @case with { Name = $"in the framework's sample game, {@case.Name}", InSampleGame = true }),
    ];

    private static IEnumerable<SaveCase> WholeFiles(SoundSave sound) =>
        from damage in Spoilage.OfFile
        let bytes = damage.Spoil(sound.Prefs)
        from withPrevious in new[] { true, false }
        select new SaveCase(
            $"the whole file {damage.Kind}, " + (withPrevious ? "with its previous copy" : "alone"),
            folder =>
            {
                File.WriteAllBytes(Path.Combine(folder, PrefsFile.Name), bytes);
                if (!withPrevious)
                {
                    File.Delete(Path.Combine(folder, PrefsFile.PreviousName));
                }
            },
            withPrevious || damage.KeepsTheRest ? sound.Record : sound.FreshRecord,
            folder => PrefsFile.WasSetAside(folder, bytes));

    /// <summary>The record damaged as a whole, which leaves nothing of it to read.</summary>
    private static IEnumerable<SaveCase> WholeRecords(SoundSave sound)
    {
        var text = sound.Record.ToString(Formatting.None);
        IEnumerable<(string Kind, JToken Value)> damages =
            [.. Spoilage.OfText.Select(damage => (damage.Kind, (JToken)damage.Spoil(text))), ("as a number", 1234)];
        return damages.Select(damage => new SaveCase(
            $"the record {damage.Kind}",
            folder => PrefsFile.Set(folder, PlayerData.Key, damage.Value),
            sound.FreshRecord,
            folder => PrefsFile.Holds(folder, damage.Value)));
    }

    /// <summary>
    /// Each member of every record saved as a JSON object, and the first of everything inside one, given another shape in
    /// turn. The rest of a damaged record must be read as it was; damage to another record must leave the progress whole.
    /// </summary>
    /// <param name="record">The progress record of the game, or an empty one for the sample game, which has none.</param>
    /// <param name="inSampleGame">Whether the preferences are the sample game's, which shows its features' records.</param>
    private static IEnumerable<SaveCase> Members(JObject prefs, JObject record, bool inSampleGame) =>
        from saved in ((JObject)prefs["strings"]!).Properties()
        let damagedRecord = Spoilage.AsJson((string)saved.Value!) as JObject
        where damagedRecord is not null
        let isShown = inSampleGame || saved.Name == PlayerData.Key
        from member in damagedRecord.Properties()
        from part in FirstBranch(member.Value)
        let shape = Spoilage.Misshapen(part)
        let damaged = (JToken)WithReplaced(damagedRecord, part.Path, shape.Value).ToString(Formatting.None)
        let whose = saved.Name == PlayerData.Key ? "the record's" : $"the saved {saved.Name}'s"
        select new SaveCase(
            $"{whose} {part.Path} as {shape.Shape}",
            folder => PrefsFile.Set(folder, saved.Name, damaged),
            isShown ? damagedRecord : record,
            folder => PrefsFile.Holds(folder, damaged))
        {
            RecordKey = isShown ? saved.Name : PlayerData.Key,
            Spared = isShown ? member.Name : null,
        };

    /// <summary>Every saved key but the record, given a value of another kind than the one written.</summary>
    private static IEnumerable<SaveCase> Keys(JObject prefs, JObject record) =>
        from section in prefs.Properties()
        from saved in ((JObject)section.Value).Properties()
        where saved.Name != PlayerData.Key
        from wrong in Spoilage.OfSavedValue(section.Name, saved.Value)
        select new SaveCase(
            $"the saved {saved.Name} as {wrong.Kind}",
            folder => PrefsFile.Set(folder, saved.Name, wrong.Value),
            record,
            folder => PrefsFile.HoldsOrRewrote(folder, saved.Name, wrong.Value, section.Name));

    /// <summary>
    /// Every whole number saved under a key of its own, and every member that a record marks as a count (the first element
    /// of a list of them), saved below zero: a count of that kind is none, and the rest of its record is read as it was.
    /// </summary>
    /// <param name="record">The progress record of the game, or an empty one for the sample game, which has none.</param>
    /// <param name="inSampleGame">Whether the preferences are the sample game's, which shows its features' records.</param>
    private static IEnumerable<SaveCase> CountsBelowZero(JObject prefs, JObject record, bool inSampleGame)
    {
        const int BelowZero = -5;

        // Found in the framework and the game rather than listed, so that a count that a record marks later is damaged too.
        var counts = new[] { typeof(StoredFeature<,>).Assembly, typeof(PlayerData).Assembly }
            .SelectMany(assembly => assembly.GetTypes())
            .SelectMany(type => type.GetFields().Where(field => field.IsDefined(typeof(SavedCountAttribute), inherit: true)))
            .Select(field => field.Name)
            .ToHashSet();
        var keys =
            from saved in ((JObject)prefs["ints"]!).Properties()
            select new SaveCase(
                $"the saved {saved.Name} as a count below zero",
                folder => PrefsFile.Set(folder, saved.Name, BelowZero),
                record,
                folder => PrefsFile.HoldsOrRewrote(folder, saved.Name, BelowZero, "ints"));
        var members =
            from saved in ((JObject)prefs["strings"]!).Properties()
            where inSampleGame || saved.Name == PlayerData.Key
            let sound = Spoilage.AsJson((string)saved.Value!) as JObject
            where sound is not null
            from member in sound.Properties()
            where counts.Contains(member.Name)
            let path = member.Value is JArray { Count: > 0 } list ? list[0].Path : member.Path
            let damaged = (JToken)WithReplaced(sound, path, BelowZero).ToString(Formatting.None)
            select new SaveCase(
                $"the saved {saved.Name}'s {path} as a count below zero",
                folder => PrefsFile.Set(folder, saved.Name, damaged),
                WithReplaced(sound, path, 0),
                folder => PrefsFile.Holds(folder, damaged))
            {
                RecordKey = saved.Name,
            };
        return keys.Concat(members);
    }

    /// <summary>Every remote key that the game reads, given each shape in turn.</summary>
    private static IEnumerable<SaveCase> RemoteValues(SoundSave sound) =>
        from remote in sound.RemoteKeys
        from shape in RemoteShapes
        where !(shape.IsText && remote.Value is string)
        select new SaveCase($"the remote {remote.Key} as {shape.Shape}", _ => { }, sound.Record, _ => true)
        {
            Remote = new Dictionary<string, JToken> { [remote.Key] = shape.Value },
        };

    private static IEnumerable<JToken> FirstBranch(JToken part) => part switch
    {
        JArray { Count: > 0 } list => [part, .. FirstBranch(list[0])],
        JObject item when item.Properties().FirstOrDefault() is { } first => [part, .. FirstBranch(first.Value)],
        _ => [part],
    };

    private static JObject WithReplaced(JObject record, string path, JToken value)
    {
        var copy = (JObject)record.DeepClone();
        copy.SelectToken(path)!.Replace(value.DeepClone());
        return copy;
    }
}
