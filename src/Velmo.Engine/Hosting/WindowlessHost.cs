using System.Collections.Concurrent;
using SkiaSharp;

namespace Velmo.Engine.Hosting;

/// <summary>
/// Runs a launch without a window, one exact frame at a time and as fast as it can. It draws only when asked for a
/// picture. <see cref="ScriptedInput"/> gives it a player.
/// </summary>
public class WindowlessHost : IHost, IDisposable
{
    public const int FramesPerSecond = 60;

    private static readonly TimeSpan LongestBackgroundWork = TimeSpan.FromMinutes(1);

    private readonly ConcurrentQueue<string> errors = new();

    public WindowlessHost(LaunchOptions options) => Launch = new Launch(this, options);

    public Launch Launch { get; private set; }

    public DeviceInfo Device { get; set; } = new("Windowless", "None", MemoryMegabytes: 8192);

    public DisplayInfo Display { get; set; } = new(Dpi: 200, RefreshRate: FramesPerSecond);

    public Reachability Reachability { get; set; } = Reachability.LocalNetwork;

    /// <summary>It moves with the frames, and can be set.</summary>
    public DateTime UtcNow { get; set; } = new(2025, 3, 10, 12, 0, 0, DateTimeKind.Utc);

    public TimeZoneInfo TimeZone { get; set; } = TimeZoneInfo.Utc;

    /// <summary>Turn on to drain the launch's mixer by hand.</summary>
    public bool PlaysAudio { get; set; }

    public string Clipboard { get; set; } = "";

    /// <summary>
    /// While true, work given to <see cref="Background"/> always answers on the very next frame, however long it takes.
    /// </summary>
    public bool WaitsForBackgroundWork { get; set; } = true;

    public List<Uri> OpenedLinks { get; } = [];

    public List<int> Vibrations { get; } = [];

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Stall(1.0 / FramesPerSecond);
        }
    }

    public void Run(double seconds) => Step((int)Math.Round(seconds * FramesPerSecond));

    /// <summary>Runs one frame that comes the given real time after the last.</summary>
    public void Stall(double seconds)
    {
        if (WaitsForBackgroundWork)
        {
            Launch.Jobs.WaitForAll(LongestBackgroundWork);
        }

        UtcNow += TimeSpan.FromSeconds(seconds);
        Launch.Step(seconds);
    }

    /// <returns>The seconds that it took.</returns>
    /// <exception cref="TimeoutException">The condition did not come to hold.</exception>
    public double RunUntil(Func<bool> condition, double withinSeconds = 60)
    {
        var frames = 0;
        for (; !condition(); frames++)
        {
            if (frames >= withinSeconds * FramesPerSecond)
            {
                throw new TimeoutException($"Still waiting after {withinSeconds} s. {string.Join(' ', errors)}");
            }

            Step();
        }

        return (double)frames / FramesPerSecond;
    }

    /// <summary>The errors logged since they were last taken.</summary>
    public IReadOnlyList<string> TakeErrors()
    {
        List<string> taken = [];
        while (errors.TryDequeue(out var error))
        {
            taken.Add(error);
        }

        return taken;
    }

    /// <summary>Quits, and begins an empty launch on the same data folder.</summary>
    /// <param name="whileClosed">Runs between the two.</param>
    public void Relaunch(Action? whileClosed = null, LaunchOptions? options = null)
    {
        Launch.Dispose();
        whileClosed?.Invoke();
        Launch = new Launch(this, options ?? Launch.Options with { Seed = Launch.Options.Seed + 1 });
    }

    /// <summary>Draws the screen through the same code as a window does.</summary>
    public SKBitmap Photograph(float scale = 1)
    {
        var picture = new SKBitmap((int)(Screen.Width * scale), (int)(Screen.Height * scale));
        using var canvas = new SKCanvas(picture);
        Launch.Draw(canvas, scale, complete: true);
        return picture;
    }

    public void SavePng(string path, float scale = 1)
    {
        using var picture = Photograph(scale);
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.ToArray());
    }

    public virtual void Dispose()
    {
        Launch.Dispose();
        GC.SuppressFinalize(this);
    }

    public virtual void OnLog(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
        {
            errors.Enqueue(entry.Message);
        }
    }

    void IHost.OpenLink(Uri link) => OpenedLinks.Add(link);

    void IHost.Vibrate(int milliseconds) => Vibrations.Add(milliseconds);

    void IHost.SetTyping(bool typing)
    {
        // Scripted text needs no keyboard.
    }
}
