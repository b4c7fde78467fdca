using System.Numerics;
using SkiaSharp;

namespace Velmo.Engine;

/// <summary>How a sprite is finished: plain, or with an outline around its silhouette.</summary>
/// <param name="OutlineWidth">In the sprite's pixels.</param>
public sealed record Material(Color OutlineColor, float OutlineWidth)
{
    private const int OutlineCopies = 12;

    public static Material Plain { get; } = new(Color.Clear, 0);

    /// <summary>The sprite's silhouette, spread by the width of the outline, to be drawn behind it.</summary>
    internal Sprite OutlineOf(Sprite sprite)
    {
        var rim = new Vector2(OutlineWidth);
        var size = sprite.Size + (2 * rim);
        return new Sprite($"{sprite.Name} outline", size, canvas =>
        {
            using var image = sprite.Rasterise(canvas.TotalMatrix.ScaleX);
            using var flat = SKColorFilter.CreateBlendMode(OutlineColor.ToSkia(), SKBlendMode.SrcIn);
            using var paint = new SKPaint { ColorFilter = flat };
            for (var i = 0; i < OutlineCopies; i++)
            {
                var corner = rim + (Maths.Direction(360f * i / OutlineCopies) * OutlineWidth);
                var place = SKRect.Create(corner.X, corner.Y, sprite.Size.X, sprite.Size.Y);
                canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear), paint);
            }
        })
        {
            Pivot = ((sprite.Pivot * sprite.Size) + rim) / size,
            IsSlow = true,
        };
    }
}
