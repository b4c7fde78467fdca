using System.Numerics;
using SkiaSharp;
using Velmo.Engine;

namespace Nestwick.Desktop;

/// <summary>Draws in memory and copies the result to the window: slower than OpenGL, but it works everywhere.</summary>
internal sealed unsafe class MemorySurface(string title, Vector2 size) : WindowSurface(Open(title, size))
{
    private SKBitmap? pixels;
    private SKCanvas? canvas;
    private SDL_Surface* picture;

    public override string Name => "the processor";

    public override SKCanvas? BeginFrame()
    {
        var width = (int)PixelSize.X;
        var height = (int)PixelSize.Y;
        if (pixels?.Width != width || pixels.Height != height)
        {
            DropPixels();
            pixels = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
            canvas = new SKCanvas(pixels);
            picture = SDL_CreateSurfaceFrom(
                width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, pixels.GetPixels(), pixels.RowBytes);
        }

        return canvas;
    }

    public override void EndFrame()
    {
        SDL_BlitSurface(picture, null, SDL_GetWindowSurface(Window), null);
        SDL_UpdateWindowSurface(Window);
    }

    public override void Dispose()
    {
        DropPixels();
        base.Dispose();
    }

    private static SDL_Window* Open(string title, Vector2 size)
    {
        var window = CreateWindow(title, size);

        // Asking for the surface may replace the native window, which is best done while nobody sees it.
        return window != null && SDL_GetWindowSurface(window) != null
            ? window
            : throw new StartupException($"Can't open a window: {SDL_GetError()}");
    }

    private void DropPixels()
    {
        SDL_DestroySurface(picture);
        canvas?.Dispose();
        pixels?.Dispose();
    }
}
