namespace Nestwick.Content.Checks;

/// <summary>For the checks that compare everything with everything else.</summary>
internal static class Pairs
{
    /// <summary>Every two elements once, the earlier one first.</summary>
    public static IEnumerable<(T First, T Second)> Of<T>(IReadOnlyList<T> all) =>
        all.SelectMany((first, index) => all.Skip(index + 1).Select(second => (first, second)));
}
