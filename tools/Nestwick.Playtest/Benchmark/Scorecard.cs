using static System.FormattableString;

namespace Nestwick.Playtest;

/// <summary>Prints figures as they are measured, and remembers those that miss their limits.</summary>
internal sealed class Scorecard(TextWriter output)
{
    private readonly List<string> misses = [];
    private int limits;

    public void Note(string name, double value) => output.WriteLine(Invariant($"{name}: {value:0.##}"));

    public void Hold(string name, double value, double atMost)
    {
        Note(name, value);
        limits++;
        if (!(value <= atMost))
        {
            misses.Add(Invariant($"{name} is {value:0.###}, over its limit of {atMost}"));
        }
    }

    /// <exception cref="PlaytestFailure">A figure missed.</exception>
    public string Verdict()
    {
        PlaytestFailure.Unless(misses.Count == 0, string.Join("; ", misses));
        return $"All {limits} figures are within their limits.";
    }
}
