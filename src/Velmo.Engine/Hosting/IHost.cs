namespace Velmo.Engine.Hosting;

/// <summary>The devices that a launch gets from whatever runs it: a desktop window, or nothing at all.</summary>
public interface IHost
{
    DeviceInfo Device { get; }

    DisplayInfo Display { get; }

    Reachability Reachability { get; }

    /// <summary>Any thread may read it.</summary>
    DateTime UtcNow { get; }

    TimeZoneInfo TimeZone { get; }

    /// <summary>Whether a sound device is draining the launch's mixer.</summary>
    bool PlaysAudio { get; }

    string Clipboard { get; }

    /// <summary>Called for every line of the log, from any thread.</summary>
    void OnLog(LogEntry entry);

    void OpenLink(Uri link);

    void Vibrate(int milliseconds);

    /// <summary>Starts or stops turning keys into text, and shows a keyboard where there is none.</summary>
    void SetTyping(bool typing);
}

/// <summary>How the game's screen is shown.</summary>
/// <param name="SafeArea">In pixels of the game's screen; nothing when all of it is safe.</param>
public readonly record struct DisplayInfo(float Dpi, float RefreshRate, Rect? SafeArea = null);
