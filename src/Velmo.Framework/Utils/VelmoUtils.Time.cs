using static System.FormattableString;

namespace Velmo.Framework;

/// <summary>How a span of time is written.</summary>
public enum TxtTimeFormat
{
    /// <summary>The two largest units: 01:02.</summary>
    Smart = 0,

    /// <summary>Every unit from the largest that is needed: 01:02:05.</summary>
    SmartFull = 1,

    /// <summary>Every unit, with its letter: 0D:1H:2M:5S.</summary>
    Full = 3,
}

public static partial class VelmoUtils
{
    public const int SEC_IN_HOUR = 3600;

    /// <summary>How a wait that never ends is written.</summary>
    public const string Endless = "\u221E";

    public static string GetTimeByFormat(long seconds, TxtTimeFormat format) => format switch
    {
        TxtTimeFormat.Full => FormatTimeFromSecD(seconds),
        TxtTimeFormat.SmartFull => FormatTimeSmartFullNoUnit(seconds),
        _ => FormatTimeSmartNoUnit(seconds),
    };

    public static string FormatTimeSmartNoUnit(long seconds) => Digits(Units.Of(seconds).FromLargest.Take(2));

    public static string FormatTimeSmartFullNoUnit(long seconds) => Digits(Units.Of(seconds).FromLargest);

    public static string FormatTimeSmart(long seconds) => Lettered(Units.Of(seconds).FromLargest.Take(2));

    public static string FormatTimeSmartFull(long seconds) => Lettered(Units.Of(seconds).FromLargest);

    public static string FormatTimeFromSecD(long seconds) => Lettered(Units.Of(seconds).All);

    /// <summary>Minutes, however many, and seconds.</summary>
    public static string FomatTimeFromSec(int seconds) => FomatTimeFromSecM(seconds);

    /// <summary>Hours, minutes and seconds; whole days are dropped.</summary>
    public static string FomatTimeFromSecH(long seconds) => Digits(Units.Of(seconds).All[1..]);

    /// <summary>Hours, however many, minutes and seconds.</summary>
    public static string FomatTimeFromSecHFull(long seconds) =>
        Invariant($"{seconds / SEC_IN_HOUR:D2}:{seconds / 60 % 60:D2}:{seconds % 60:D2}");

    /// <inheritdoc cref="FomatTimeFromSec"/>
    public static string FomatTimeFromSecM(long seconds) => Invariant($"{seconds / 60:D2}:{seconds % 60:D2}");

    /// <summary>Days and hours from one hour on; below that, minutes and seconds.</summary>
    public static string FomatTimeFromSecDSort(long seconds) =>
        Lettered(Units.Of(seconds).All[seconds >= SEC_IN_HOUR ? ..2 : 2..]);

    public static string GetReportTimeString(DateTime date) => "";

    private static string Digits(IEnumerable<(long Count, char Letter)> units) =>
        string.Join(':', units.Select(unit => Invariant($"{unit.Count:D2}")));

    private static string Lettered(IEnumerable<(long Count, char Letter)> units) =>
        string.Join(':', units.Select(unit => Invariant($"{unit.Count}{unit.Letter}")));

    /// <summary>A span split into days, hours, minutes and seconds.</summary>
    private readonly record struct Units((long Count, char Letter)[] All)
    {
        /// <summary>Without leading days and hours that are zero.</summary>
        public (long Count, char Letter)[] FromLargest => All[0].Count > 0 ? All : All[1].Count > 0 ? All[1..] : All[2..];

        public static Units Of(long seconds)
        {
            var hours = seconds / SEC_IN_HOUR;
            return new([(hours / 24, 'D'), (hours % 24, 'H'), (seconds / 60 % 60, 'M'), (seconds % 60, 'S')]);
        }
    }
}
