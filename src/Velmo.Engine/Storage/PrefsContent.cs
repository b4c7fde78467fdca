namespace Velmo.Engine;

/// <summary>What a preference file holds, read entry by entry.</summary>
/// <param name="Values">The entries that read as their section's kind.</param>
/// <param name="LeftOut">The entries that don't: each as the file has it, and the kind that it should have been.</param>
/// <param name="OtherSections">Sections that a later version may have added, by name, exactly as the file has them.</param>
internal sealed record PrefsContent(
    Dictionary<string, object> Values,
    IReadOnlyList<(string Entry, string Kind)> LeftOut,
    IReadOnlyList<KeyValuePair<string, ReadOnlyMemory<byte>>> OtherSections);
