using System.Numerics;
using SkiaSharp;

namespace Nestwick.Desktop;

/// <summary>Draws through OpenGL.</summary>
internal sealed unsafe class GlSurface : WindowSurface
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;

    /// <summary>For glyphs, mipmaps and spare textures. Sprites are not counted: the engine frees those itself.</summary>
    private const long TextureBudget = 12 << 20;

    /// <summary>How long a freed texture is kept for another of just its size, which seldom comes.</summary>
    private const long SpareMilliseconds = 100;

    private readonly SDL_GLContextState* context;
    private readonly GRContext gpu;
    private SKSurface? surface;
    private Vector2 surfaceSize;
    private int swapInterval;

    private GlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext gpu)
        : base(window)
    {
        this.context = context;
        this.gpu = gpu;
        gpu.SetResourceCacheLimit(TextureBudget);
        SDL_GL_SetSwapInterval(0);
    }

    public override string Name => "OpenGL";

    /// <summary>Text that swells or shrinks leaves glyphs of every size behind, and fills whatever room it is given.</summary>
    private static GRContextOptions Options => new() { GlyphCacheTextureMaximumBytes = 2 << 20 };

    /// <summary>Nothing, where OpenGL is missing or too old.</summary>
    public static GlSurface? TryOpen(string title, Vector2 size)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var window = CreateWindow(title, size, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        var context = window == null ? null : SDL_GL_CreateContext(window);
        if (context != null && GRGlInterface.CreateOpenGl(FindFunction) is { } functions
            && GRContext.CreateGl(functions, Options) is { } gpu)
        {
            return new GlSurface(window, context, gpu);
        }

        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        return null;
    }

    public override SKCanvas? BeginFrame()
    {
        if (surface is null || surfaceSize != PixelSize)
        {
            surfaceSize = PixelSize;
            surface?.Dispose();
            using var target = new GRBackendRenderTarget(
                (int)surfaceSize.X, (int)surfaceSize.Y, sampleCount: 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return surface?.Canvas;
    }

    public override void EndFrame()
    {
        gpu.Flush();
        SDL_GL_SwapWindow(Window);
        gpu.PurgeUnusedResources(SpareMilliseconds);
    }

    public override void SetSwapInterval(int refreshes)
    {
        if (swapInterval != refreshes)
        {
            SDL_GL_SetSwapInterval(swapInterval = refreshes);
        }
    }

    public override void Dispose()
    {
        surface?.Dispose();
        gpu.Dispose();
        SDL_GL_DestroyContext(context);
        base.Dispose();
    }

    // Some drivers answer every name with a stub, and calling the stub of an EGL function crashes.
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);
}
