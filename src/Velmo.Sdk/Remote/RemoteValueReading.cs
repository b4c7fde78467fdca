using Velmo.Engine;
using Velmo.Sdk.Ports;

namespace Velmo.Sdk;

/// <summary>
/// Reads a key's value as a number, a flag or a list. A value of the wrong shape reads as nothing, so that the caller keeps
/// its last good value, and it is logged once a launch, however often it is read or fetched.
/// </summary>
internal static class RemoteValueReading
{
    private static readonly PerLaunch<HashSet<string>> Reported = new(() => []);

    public static long? ReadInt(this RemoteValue value, string key)
    {
        ReportUnless(value.AsLong is >= 0 and <= int.MaxValue, key, "is not a whole number of the usual range");
        return value.AsLong;
    }

    public static double? ReadDouble(this RemoteValue value, string key)
    {
        ReportUnless(value.AsDouble is >= 0 and <= int.MaxValue, key, "is not a number of the usual range");
        return value.AsDouble;
    }

    public static bool? ReadBool(this RemoteValue value, string key)
    {
        ReportUnless(value.AsBool is not null, key, "is neither true nor false");
        return value.AsBool;
    }

    /// <summary>Reads "1,2,3" or a JSON array such as [1,2,3].</summary>
    public static List<int>? ReadIntList(this RemoteValue value, string key)
    {
        var isList = value.Text.TryListIntFromString(out var list);
        ReportUnless(isList, key, "is not a list of whole numbers");
        return isList ? list : null;
    }

    /// <summary>Logs what is wrong with the key's value, unless the key was reported already in this launch.</summary>
    /// <param name="problem">Follows the key in the line.</param>
    /// <param name="dropped">The value is thrown away, rather than read with doubt.</param>
    /// <returns>Whether the line was logged, that is whether this is the key's first report of the launch.</returns>
    public static bool Report(string key, string problem, bool dropped = false)
    {
        if (!Reported.Value.Add(key))
        {
            return false;
        }

        var line = $"The remote value \"{key}\" {problem}.";
        if (dropped)
        {
            Log.Error(line);
        }
        else
        {
            Log.Warning(line);
        }

        return true;
    }

    private static void ReportUnless(bool isSound, string key, string problem)
    {
        if (!isSound)
        {
            Report(key, problem);
        }
    }
}
