using SkiaSharp;
using Velmo.Engine.Hosting;
using Velmo.Engine.UI;

namespace Velmo.Engine;

/// <summary>
/// One run of the application, from start to quit. It owns every piece of state that the static facades
/// (<see cref="Clock"/>, <see cref="Prefs"/>, <see cref="Scenes"/> and the rest) show, and is driven by a host.
/// </summary>
public sealed class Launch : IDisposable
{
    [ThreadStatic]
    private static Launch? current;

    private readonly SynchronizationContext? outerContext = SynchronizationContext.Current;
    private readonly FrameContext context = new();
    private readonly DataFolder dataFolder;
    private readonly Stage stage = new();
    private bool beganPaused;
    private StartupException? refusal;

    /// <exception cref="StartupException">The data folder can't be used.</exception>
    public Launch(IHost host, LaunchOptions options)
    {
        if (current is not null)
        {
            throw new InvalidOperationException("This thread already runs a launch.");
        }

        Host = host;
        Options = options;
        Random = new Random(options.Seed);
        dataFolder = DataFolder.Claim(options.DataFolder);
        Journal = new Journal(dataFolder.PathOf("game.log"), host);
        try
        {
            Prefs = new PrefsStore(new PrefsFile(dataFolder.PathOf("prefs.json"), Journal));
        }
        catch (StartupException)
        {
            Journal.Dispose();
            dataFolder.Dispose();
            throw;
        }

        current = this;
        SynchronizationContext.SetSynchronizationContext(context);
    }

    /// <summary>The launch that runs on this thread.</summary>
    public static Launch Current => current ?? throw new InvalidOperationException("No launch runs on this thread.");

    public LaunchOptions Options { get; }

    /// <summary>Where the host puts what the player does.</summary>
    public InputQueue Input { get; } = new();

    /// <summary>Where the host reports that its window was minimised or lost the focus.</summary>
    public Presence Presence { get; } = new();

    /// <summary>Where the host's sound device gets its samples.</summary>
    public Mixer Mixer { get; } = new();

    /// <summary>Where on the screen the last <see cref="Draw"/> drew images.</summary>
    public IReadOnlyList<Rect> DrawnImages => stage.DrawnImages;

    /// <summary>Whether the last <see cref="Draw"/> left out a picture that was not painted yet.</summary>
    public bool DrewWithGaps => stage.HasGaps;

    /// <summary>How many images have been freed so far, so that a host can tell when to hand memory back.</summary>
    public long ReleasedImages => stage.ReleasedImages;

    internal IHost Host { get; }

    internal Journal Journal { get; }

    internal PrefsStore Prefs { get; }

    internal Random Random { get; }

    internal LaunchValues Values { get; } = new();

    internal FrameTime Time { get; } = new();

    internal World World { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    internal BackgroundJobs Jobs { get; } = new();

    /// <summary>
    /// A frame that a pause interrupts still runs to its end; one that a resume interrupts comes alive at once.
    /// </summary>
    private bool IsFrozen => beganPaused && Presence.IsPaused;

    /// <summary>Runs one frame, <paramref name="realSeconds"/> after the last.</summary>
    /// <exception cref="StartupException">The start was refused, on this frame or an earlier one.</exception>
    public void Step(double realSeconds)
    {
        ThrowIfRefused();
        beganPaused = Presence.IsPaused;
        Time.Advance(realSeconds, beganPaused);
        Guard.Run(static input => input.Dispatch(), Input);
        if (!IsFrozen)
        {
            Jobs.Deliver();
            context.RunPosted();
            Scenes.Advance();
        }

        World.Update();
        Tweens.Advance(Time);
        Routines.Advance(endOfFrame: false);
        World.LateUpdate();
        Routines.Advance(endOfFrame: true);
        World.Sweep();
        Canvas.ArrangeAll();
        Prefs.SaveWhenDue(Time.Real);
        if (!Host.PlaysAudio)
        {
            Mixer.Skip(realSeconds);
        }

        ThrowIfRefused();
    }

    /// <summary>Draws the screen with its top left corner at the canvas's origin.</summary>
    /// <param name="scale">Device pixels to one pixel of the game's screen.</param>
    /// <param name="complete">Wait for pictures that are painted in the background, rather than leave them out for now.</param>
    public void Draw(SKCanvas canvas, float scale, bool complete) => stage.Draw(canvas, scale, complete);

    /// <summary>Pauses the application so that it saves, destroys everything, and waits for the disk.</summary>
    public void Dispose()
    {
        if (current != this)
        {
            return;
        }

        Presence.SetMinimised(true);
        World.DestroyRoots(includeKept: true);
        Jobs.Dispose();
        Values.Dispose();
        stage.Dispose();
        Prefs.Dispose();
        Journal.Dispose();
        dataFolder.Dispose();
        SynchronizationContext.SetSynchronizationContext(outerContext);
        current = null;
    }

    /// <summary>Refuses the start after frames have begun. The frame runs to its end, and each step from then on throws.</summary>
    internal void Refuse(StartupException reason) => refusal ??= reason;

    /// <summary>Whether work that belongs to <paramref name="owner"/> takes part in this frame.</summary>
    internal bool Runs(Entity? owner) => !IsFrozen || owner is { IgnoresPause: true };

    internal void ReleaseUnusedImages() => stage.ReleaseUnusedImages();

    private void ThrowIfRefused()
    {
        if (refusal is not null)
        {
            throw refusal;
        }
    }
}
