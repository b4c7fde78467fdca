/*
 * Writes user ids, log lines and exceptions to the event log under "crashes", each as a record of
 * its own kind.
 */
using Velmo.Sdk.Ports;

namespace Velmo.LocalServices;

/// <summary>Crash reporting that writes to the event log.</summary>
public sealed class LocalCrashReports : ICrashReports
{
    private readonly EventLog log = new("crashes");

    public void SetUserId(string id) => log.Record("user", ("id", id));

    public void Log(string line) => log.Record("log", ("text", line));

    /// <summary>
    /// ToString brings the stack trace and inner exceptions along with the message.
    /// </summary>
    public void LogException(Exception exception) =>
        log.Record("exception", ("type", exception.GetType().FullName), ("text", exception.ToString()));
}
