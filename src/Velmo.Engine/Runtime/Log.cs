using System.Globalization;
using Velmo.Engine.Hosting;

namespace Velmo.Engine;

/// <summary>The application's log. It goes to <c>game.log</c> in the data folder, and to the host.</summary>
public static class Log
{
    public static void Info(string message) => Launch.Current.Journal.Write(LogLevel.Info, message);

    public static void Warning(string message) => Launch.Current.Journal.Write(LogLevel.Warning, message);

    public static void Error(string message) => Launch.Current.Journal.Write(LogLevel.Error, message);

    /// <summary>Logs the exception as an error, with its stack.</summary>
    public static void Exception(Exception exception) => Error(exception.ToString());
}

/// <summary>How much a line of the log matters.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>One line of the log.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message);

/// <summary>A launch's log. Any thread may write to it.</summary>
internal sealed class Journal(string path, IHost host) : IDisposable
{
    private readonly LineFile file = new(path, problem => host.OnLog(new LogEntry(LogLevel.Error, problem)));

    public void Write(LogLevel level, string message)
    {
        file.Append(string.Create(CultureInfo.InvariantCulture, $"{host.UtcNow:yyyy-MM-dd HH:mm:ss.fff} {level,-7} {message}"));
        host.OnLog(new LogEntry(level, message));
    }

    public void Dispose() => file.Dispose();
}
