/*
 * Fills a path with one colour or with a gradient, chosen in Fill by the number of colours. From
 * and To matter only to a gradient: a linear one runs between them, while a radial one starts at
 * From with their distance as its radius.
 */
using System.Numerics;
using SkiaSharp;

namespace Nestwick.Content.Painting;

/// <summary>What an area is filled with: one colour, or a gradient along a line or outwards from its start.</summary>
internal sealed record Wash(SKColor[] Colours, Vector2 From = default, Vector2 To = default, float[]? Stops = null)
{
    public bool IsRadial { get; init; }

    public bool IsTranslucent => Array.Exists(Colours, colour => colour.Alpha < 255);

    public static implicit operator Wash(SKColor colour) => new([colour]);

    public void Fill(SKCanvas canvas, SKPath path, SKBlendMode blend = SKBlendMode.SrcOver)
    {
        var (from, to) = (new SKPoint(From.X, From.Y), new SKPoint(To.X, To.Y));
        using var shader = Colours.Length == 1 ? null
            : IsRadial ? SKShader.CreateRadialGradient(from, Vector2.Distance(From, To), Colours, Stops, SKShaderTileMode.Clamp)
            : SKShader.CreateLinearGradient(from, to, Colours, Stops, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader, BlendMode = blend };
        // A paint's alpha also scales its shader's, so an opaque colour leaves the gradient as
        // strong as its own colours say.
        paint.Color = shader is null ? Colours[0] : SKColors.White;
        canvas.DrawPath(path, paint);
    }
}
