namespace Nestwick.Playtest;

/// <summary>Measured durations, read in milliseconds.</summary>
internal sealed class Timings
{
    private readonly List<double> milliseconds = [];

    public double Median => Percentile(50);

    public double Slowest => Percentile(100);

    public void Add(TimeSpan taken) => milliseconds.Add(taken.TotalMilliseconds);

    /// <summary>The shortest of them that this many in a hundred don't exceed.</summary>
    public double Percentile(int percent)
    {
        PlaytestFailure.Unless(milliseconds.Count > 0, "something that was to be timed never happened");
        milliseconds.Sort();
        return milliseconds[(int)Math.Ceiling(milliseconds.Count * percent / 100.0) - 1];
    }
}
