using System.Numerics;
using SkiaSharp;
using Velmo.Engine;
using Velmo.Engine.Hosting;

namespace Nestwick.Desktop;

/// <summary>The native window, which shows the game's fixed screen as large as fits, between bars.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const float ShareOfDesktop = 0.9f;
    private const int SmallestSide = 200;
    private const float UsualDpi = 96;
    private const float UsualRefreshRate = 60;

    private static readonly SKColor BarColor = new(0x3b, 0x2b, 0x25);

    private readonly Vector2 screen;
    private readonly WindowSurface surface;

    public GameWindow(AppInfo app, Vector2 screenSize)
    {
        screen = screenSize;
        StartVideo(app);
        var size = OpeningSize(screenSize);
        surface = GlSurface.TryOpen(app.Name, size) ?? (WindowSurface)new MemorySurface(app.Name, size);
        SDL_SetWindowMinimumSize(surface.Window, SmallestSide, SmallestSide);
    }

    public string SurfaceName => surface.Name;

    public float RefreshRate =>
        SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(surface.Window)) is var mode && mode != null && mode->refresh_rate > 0
            ? mode->refresh_rate
            : UsualRefreshRate;

    public DisplayInfo Display =>
        new(UsualDpi * SDL_GetWindowDisplayScale(surface.Window) / Viewport.Scale, RefreshRate, SafeArea);

    private Viewport Viewport => new(screen, surface.PixelSize);

    private Rect? SafeArea
    {
        get
        {
            SDL_Rect safe;
            var whole = new Rect(Vector2.Zero, screen);
            return SDL_GetWindowSafeArea(surface.Window, &safe)
                ? Rect.Between(whole.Clamp(ToScreen(safe.x, safe.y + safe.h)), whole.Clamp(ToScreen(safe.x + safe.w, safe.y)))
                : null;
        }
    }

    public void Show() => SDL_ShowWindow(surface.Window);

    /// <summary>Where on the game's screen a point of the window is.</summary>
    public Vector2 ToScreen(float x, float y) => Viewport.ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(surface.Window));

    /// <summary>Where on the game's screen a point given as fractions of the window is.</summary>
    public Vector2 FractionToScreen(float x, float y) => Viewport.ToScreen(new Vector2(x, y) * surface.PixelSize);

    public void Present(Action<SKCanvas, float> draw)
    {
        if (surface.BeginFrame() is not { } canvas)
        {
            return;
        }

        var viewport = Viewport;
        canvas.Clear(BarColor);
        canvas.Save();
        canvas.Translate(viewport.Corner.X, viewport.Corner.Y);
        draw(canvas, viewport.Scale);
        canvas.Restore();
        surface.EndFrame();
    }

    public void SetSwapInterval(int refreshes) => surface.SetSwapInterval(refreshes);

    public void SetTyping(bool typing) => _ = typing ? SDL_StartTextInput(surface.Window) : SDL_StopTextInput(surface.Window);

    public void SetIcon(Sprite icon)
    {
        using var image = icon.Rasterise(density: 1);
        using var pixels = new SKBitmap(image.Width, image.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        image.ReadPixels(pixels.Info, pixels.GetPixels());
        var picture = SDL_CreateSurfaceFrom(
            pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(surface.Window, picture);
        SDL_DestroySurface(picture);
    }

    public void Dispose()
    {
        surface.Dispose();
        SDL_Quit();
    }

    private static void StartVideo(AppInfo app)
    {
        SDL_SetAppMetadata(app.Name, app.Version, app.Identifier);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // With this extension, a very short click arrives twice under window managers that replay clicks. Without it, X11
        // hands a finger over as the pointer, which serves as well.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            // Looking for a compositor that isn't there makes its library complain on the terminal.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        // Finding no display, the library would fall back to a window that nobody can see.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            SDL_Quit();
            throw new StartupException("Can't open a window: there is no display.");
        }
    }

    private static Vector2 OpeningSize(Vector2 screen)
    {
        SDL_Rect desktop;
        var room = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop) ? new Vector2(desktop.w, desktop.h) : screen / 2;
        return Vector2.Round(screen * Math.Min(1, new Viewport(screen, room * ShareOfDesktop).Scale));
    }
}
