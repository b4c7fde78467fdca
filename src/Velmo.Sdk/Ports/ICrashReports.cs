/*
 * Receives user id, log lines and exceptions via Backends.CrashReports, which throws until a
 * service is installed.
 */
namespace Velmo.Sdk.Ports;

/// <summary>The crash-reporting service.</summary>
public interface ICrashReports
{
    void SetUserId(string id);

    void Log(string line);

    void LogException(Exception exception);
}
