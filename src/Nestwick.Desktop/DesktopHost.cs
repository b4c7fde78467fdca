using System.Diagnostics;
using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;
using Velmo.Engine;
using Velmo.Engine.Hosting;

namespace Nestwick.Desktop;

/// <summary>Runs a launch in a window, with this computer's pointer, keyboard, clock and sound.</summary>
public sealed class DesktopHost : IHost, IDisposable
{
    /// <summary>How long a minimised window sleeps between looks at whether it should quit or retry a save.</summary>
    private const int NapMilliseconds = 250;
    private const double TrimSeconds = 1;

    private readonly Stack<IDisposable> resources = new();
    private readonly NetworkWatch network = new();
    private readonly FramePacer pacer = new();
    private readonly GameWindow window;
    private readonly EventPump events;
    private readonly Speaker speaker;
    private readonly Action<SKCanvas, float> drawGame;
    private long lastFrame = Stopwatch.GetTimestamp();
    private volatile bool quitting;
    private long imagesAtTrim;
    private long lastTrim;
    private Task trimming = Task.CompletedTask;

    /// <exception cref="StartupException">There is no display, or the data folder can't be used.</exception>
    public DesktopHost(LaunchOptions options)
    {
        NativeHeap.Tune();
        try
        {
            Keep(PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitGracefully));
            Keep(PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitGracefully));
            Keep(PosixSignalRegistration.Create(PosixSignal.SIGHUP, QuitGracefully));
            window = Keep(new GameWindow(options.App, new Vector2(options.ScreenWidth, options.ScreenHeight)));
            Launch = Keep(new Launch(this, options));
            speaker = Keep(new Speaker(Launch.Mixer));
        }
        catch (StartupException)
        {
            Dispose();
            throw;
        }

        events = new EventPump(window, Launch, RequestQuit);
        drawGame = (canvas, scale) => Launch.Draw(canvas, scale, complete: false);
        Log.Info($"Drawing with {window.SurfaceName}; seed {options.Seed}.");
        window.Show();
        Precompiler.Start(typeof(Launch).Assembly, typeof(NestwickGame).Assembly);
    }

    /// <summary>Raised, on any thread, with each error that goes into the log.</summary>
    public event Action<string>? ErrorLogged;

    public Launch Launch { get; }

    public DeviceInfo Device { get; } = new(SDL_GetPlatform() ?? "Unknown", RuntimeInformation.OSDescription, SDL_GetSystemRAM());

    public DisplayInfo Display => window.Display;

    public Reachability Reachability => network.Reachability;

    public DateTime UtcNow => TimeProvider.System.GetUtcNow().UtcDateTime;

    public TimeZoneInfo TimeZone => TimeZoneInfo.Local;

    public bool PlaysAudio => speaker.IsOpen;

    public string Clipboard => SDL_GetClipboardText() ?? "";

    public bool HasLoggedErrors { get; private set; }

    private float FramesPerSecond => App.VerticalSyncCount == 0 && App.TargetFrameRate > 0
        ? App.TargetFrameRate
        : window.RefreshRate / Math.Max(1, App.VerticalSyncCount);

    public void SetIcon(Sprite icon) => window.SetIcon(icon);

    /// <summary>Runs frames at the application's pace until the player or a signal ends it.</summary>
    /// <exception cref="StartupException">The start was refused once frames had begun.</exception>
    public void Run()
    {
        while (!quitting)
        {
            RunPacedFrame();
        }
    }

    /// <summary>Runs one frame, and sleeps until the next is due.</summary>
    public void RunPacedFrame()
    {
        var now = Stopwatch.GetTimestamp();
        window.SetSwapInterval(Math.Max(1, App.VerticalSyncCount));
        Step(Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds);
        Show();
        lastFrame = now;
        if (events.IsMinimised)
        {
            EventPump.WaitForEvent(NapMilliseconds);
        }
        else
        {
            pacer.WaitForNextFrame(FramesPerSecond);
        }
    }

    /// <summary>Takes in the player's input and runs one frame.</summary>
    public void Step(double realSeconds)
    {
        events.Pump();
        Launch.Step(realSeconds);
    }

    /// <summary>Shows the game as it stands, unless the window is minimised.</summary>
    public void Show()
    {
        if (!events.IsMinimised)
        {
            Present(drawGame);
        }

        HandBackMemory();
    }

    /// <summary>
    /// Shows what <paramref name="draw"/> draws, given a canvas and the device pixels to a pixel of the screen.
    /// </summary>
    public void Present(Action<SKCanvas, float> draw) => window.Present(draw);

    public void RequestQuit() => quitting = true;

    // Freed pictures leave holes in the heaps that the system doesn't get back by itself. Closing them takes a few
    // milliseconds, so a worker does it, at most once a second, and only after pictures have gone.
    private void HandBackMemory()
    {
        var now = Stopwatch.GetTimestamp();
        if (Launch.ReleasedImages != imagesAtTrim && trimming.IsCompleted
            && Stopwatch.GetElapsedTime(lastTrim, now).TotalSeconds >= TrimSeconds)
        {
            (imagesAtTrim, lastTrim) = (Launch.ReleasedImages, now);
            trimming = Task.Run(NativeHeap.Trim);
        }
    }

    public void Dispose()
    {
        while (resources.TryPop(out var resource))
        {
            resource.Dispose();
        }
    }

    void IHost.OnLog(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
        {
            HasLoggedErrors = true;
            Console.Error.WriteLine(entry.Message);
            ErrorLogged?.Invoke(entry.Message);
        }
    }

    void IHost.OpenLink(Uri link)
    {
        if (!SDL_OpenURL(link.AbsoluteUri))
        {
            Log.Warning($"Can't open {link.Host} in a browser: {SDL_GetError()}");
        }
    }

    void IHost.Vibrate(int milliseconds)
    {
        // A desktop has no motor.
    }

    void IHost.SetTyping(bool typing) => window.SetTyping(typing);

    private T Keep<T>(T resource)
        where T : IDisposable
    {
        resources.Push(resource);
        return resource;
    }

    private void QuitGracefully(PosixSignalContext signal)
    {
        signal.Cancel = true;
        RequestQuit();
    }
}
