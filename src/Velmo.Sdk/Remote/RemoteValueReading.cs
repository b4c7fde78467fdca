using Velmo.Engine;
using Velmo.Sdk.Ports;

namespace Velmo.Sdk;

/// <summary>Reads a key's value as a number or a flag. A mistake in it is logged once, however often it is read.</summary>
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

    private static void ReportUnless(bool isSound, string key, string problem)
    {
        if (!isSound && Reported.Value.Add(key))
        {
            Log.Warning($"The remote value \"{key}\" {problem}.");
        }
    }
}
