using System.Globalization;
using Velmo.Engine;

namespace Velmo.Sdk;

/// <summary>Small utilities of the SDK.</summary>
public static class SdkExtenstions
{
    public static bool HasDuplicate(this List<int> list) => list.Distinct().Count() < list.Count;

    public static string LowercaseFirstLetter(this string text) => char.ToLowerInvariant(text[0]) + text[1..];

    /// <summary>Whole days since the first of January 1970.</summary>
    public static int GetEpochDate(this DateTime date) => (date - DateTime.UnixEpoch).Days;

    public static int GetEpochDate(int day, int month, int year) => GetEpochDate(new DateTime(year, month, day));

    public static int GetEpochDate() => GetEpochDate(Clock.Now.Date);

    /// <summary>Marks an asset as edited for authoring tools. At run time there is nothing to mark.</summary>
    public static void SetDirty(object asset) { }

    internal static string ToInvariant<T>(this T value)
        where T : IFormattable => value.ToString(null, CultureInfo.InvariantCulture);
}
