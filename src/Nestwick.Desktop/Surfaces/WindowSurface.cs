using System.Numerics;
using SkiaSharp;

namespace Nestwick.Desktop;

/// <summary>A native window together with a way to get a canvas's pixels into it.</summary>
internal abstract unsafe class WindowSurface(SDL_Window* window) : IDisposable
{
    public SDL_Window* Window => window;

    public abstract string Name { get; }

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new Vector2(Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>A canvas over the whole window; nothing while the window can't be drawn to.</summary>
    public abstract SKCanvas? BeginFrame();

    public abstract void EndFrame();

    /// <summary>Makes each frame wait for so many refreshes of the display, where that can be done.</summary>
    public virtual void SetSwapInterval(int refreshes) { }

    public virtual void Dispose() => SDL_DestroyWindow(window);

    protected static SDL_Window* CreateWindow(string title, Vector2 size, SDL_WindowFlags extras = default)
    {
        const SDL_WindowFlags Usual = SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        return SDL_CreateWindow(title, (int)size.X, (int)size.Y, Usual | extras);
    }
}
