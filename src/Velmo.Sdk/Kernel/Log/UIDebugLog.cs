using Velmo.Engine;

namespace Velmo.Sdk;

/// <summary>What a line of the SDK's log is about.</summary>
public enum LogType
{
    Bypass,
    Ads,
    Service,
    PopupAndScreen,
}

/// <summary>A kept message, and the place of its category among those that the panel accepts.</summary>
public readonly record struct LogData(int TypeIndex, string Mess);

/// <summary>
/// The SDK's log. Without a panel on screen it keeps the last forced service messages for the developer console.
/// </summary>
public sealed partial class UIDebugLog : Component
{
    public const int DefaultMaxLengthOfLog = 50;

    private const int BufferedTypeIndex = 1;

    private static readonly PerLaunch<List<LogData>> Kept = new(() => []);

    internal static List<LogData> Logs => Kept.Value;

    /// <param name="force">Keeps a service message even when there is no panel.</param>
    public static void Log(string log, bool force = false, LogType logType = LogType.Service)
    {
        Engine.Log.Info($"{logType}:Velmo {log}");
        Show(log, force, logType);
    }

    /// <summary>On screen only.</summary>
    public static void LogWarning(string log, bool force = false, LogType logType = LogType.Service) => Show(log, force, logType);

    /// <summary>On screen only.</summary>
    public static void LogError(string log, bool force = false, LogType logType = LogType.Service) => Show(log, force, logType);

    public static void Log0(string log, bool force = false, LogType logType = LogType.Service) => LogUpTo(0, log, force, logType);

    public static void Log1(string log, bool force = false, LogType logType = LogType.Service) => LogUpTo(1, log, force, logType);

    public static void Log2(string log, bool force = false, LogType logType = LogType.Service) => LogUpTo(2, log, force, logType);

    public static void Clear() => Logs.Clear();

    /// <summary>Every kept message, oldest first, whatever the filters.</summary>
    public static List<string> GetLogs() => Logs.ConvertAll(entry => entry.Mess);

    private static void LogUpTo(int debugLevel, string log, bool force, LogType logType)
    {
        if (TestingSettings.DebugLevel <= debugLevel)
        {
            Log(log, force, logType);
        }
    }

    private static void Show(string log, bool force, LogType logType)
    {
        if (_instance.Value is { } panel && panel.IsAlive())
        {
            panel.Display(log, logType);
        }
        else if (force && logType == LogType.Service)
        {
            Keep(new LogData(BufferedTypeIndex, log), DefaultMaxLengthOfLog);
        }
    }

    private static void Keep(LogData entry, int limit)
    {
        Logs.Add(entry);
        Logs.RemoveRange(0, Math.Max(0, Logs.Count - limit));
    }
}
