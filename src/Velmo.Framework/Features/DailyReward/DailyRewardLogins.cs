namespace Velmo.Framework.Features;

/// <summary>
/// The starts that the streak's own last login can't speak for: the latest one whose clock was behind that login, and
/// those that found no time or a clock behind it. It is saved apart from the streak, whose record stays as it always was;
/// a save without it reads as no such start.
/// </summary>
public sealed class DailyRewardLogins
{
    /// <summary>Seconds since 1970 of the latest start whose clock was behind the last login; 0 for none.</summary>
    public long lastTimeSeen;

    /// <summary>Starts since the last day that counted which found no time.</summary>
    [SavedCount]
    public int startsWithoutTime;

    /// <summary>
    /// Starts since the last login whose clock was behind it, and those without the time before the last of them that
    /// counted a day. None of them could tell on which day since that login it was.
    /// </summary>
    [SavedCount]
    public int startsBehind;
}
