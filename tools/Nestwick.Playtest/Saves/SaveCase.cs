using Newtonsoft.Json.Linq;

namespace Nestwick.Playtest;

/// <summary>One way in which a save goes bad, and what the game must still make of it.</summary>
/// <param name="Name">What is damaged, and how.</param>
/// <param name="Damage">Does the damage to the sound save in a data folder, before the launch.</param>
/// <param name="Record">
/// The record that the game must load in spite of it: the progress record, or in the sample game the feature's record that
/// is damaged; empty for damage to the sample game's other values.
/// </param>
/// <param name="IsKept">Whether the damaged text is still on disk in the data folder, once the launch has ended.</param>
internal sealed record SaveCase(string Name, Action<string> Damage, JObject Record, Func<string, bool> IsKept)
{
    /// <summary>Whether the damage is to the framework's sample game, which has no record and no levels.</summary>
    public bool InSampleGame { get; init; }

    /// <summary>The key that <see cref="Record"/> is saved under.</summary>
    public string RecordKey { get; init; } = PlayerData.Key;

    /// <summary>The member of the record that the damage is in, which the game may read as it sees fit.</summary>
    public string? Spared { get; init; }

    /// <summary>The remote values of the launch, if it has any.</summary>
    public IReadOnlyDictionary<string, JToken>? Remote { get; init; }

    /// <summary>Whether there is damage for the game to report at all.</summary>
    public bool IsDamaged { get; init; } = true;

    /// <summary>The members of <see cref="Record"/>, apart from the spared one, that the loaded record lacks.</summary>
    public IEnumerable<string> Lost(JObject loaded) =>
        Record.Properties()
            .Where(member => member.Name != Spared && !JToken.DeepEquals(member.Value, loaded[member.Name]))
            .Select(member => $"{member.Name} (it was {member.Value.ToString(Newtonsoft.Json.Formatting.None)}, "
                + $"it is {loaded[member.Name]?.ToString(Newtonsoft.Json.Formatting.None) ?? "missing"})");
}
