namespace Velmo.Framework.Systems;

/// <summary>
/// The dates that count as a time, and the sums on them. A date that a server or a save hands over goes into sums that
/// run on from it: real time is added to it, spans are taken from it, it is shown in the player's time zone. A date at or
/// before 1970 is none, as 0 seconds since then already means; so is a date too near the end of the calendar for a clock
/// to run on from. The sums on seconds since 1970 stop at the limits of their type instead of wrapping round, so a
/// damaged saved time can't turn a far end into a past one.
/// </summary>
public static class TimeRange
{
    // Room for a clock to run on for a century, and for any time zone to be added.
    private static readonly TimeSpan Headroom = TimeSpan.FromDays(100 * 365.25);

    /// <summary>The latest date that is a time.</summary>
    public static readonly DateTimeOffset Latest = DateTimeOffset.MaxValue - Headroom;

    /// <summary>Seconds since 1970 of the latest date that is a time.</summary>
    public static readonly long LatestSeconds = Latest.ToUnixTimeSeconds();

    public static bool Contains(DateTimeOffset date) => date > DateTimeOffset.UnixEpoch && date <= Latest;

    /// <summary>The seconds from one time to a later one; less than none when it is earlier.</summary>
    public static long Between(long from, long to) => long.CreateSaturating((Int128)to - from);

    /// <summary>The time that many seconds later.</summary>
    public static long After(long time, long seconds) => Counts.Add(time, seconds);
}
