using System.Numerics;
using SkiaSharp;

namespace Velmo.Engine.UI;

/// <summary>
/// A plate with its straight sides cut short, to be painted once and stretched to any size. That makes a plate one image, where
/// its fills and outlines would be four shapes to work out in every frame.
/// </summary>
internal readonly record struct PlatePattern(Plate Plate, Vector2 Size, Color Face)
{
    /// <summary>Clear space around it, in which its edges fade out.</summary>
    private const float Margin = 4;
    private const float StraightLength = 12;

    /// <summary>A plate whose colour is tweened makes a new pattern in every frame.</summary>
    private const int MostKept = 512;

    private static readonly PerLaunch<Dictionary<PlatePattern, Sprite>> Sprites = new(() => []);

    public static PlatePattern For(Plate plate, Vector2 size, Color face)
    {
        var corner = Math.Min(Math.Max(plate.Radius, plate.Outline), Math.Min(size.X, size.Y) / 2);
        var needed = new Vector2((2 * corner) + StraightLength) + new Vector2(0, plate.Lip);
        return new PlatePattern(plate, Vector2.Min(size, needed), face);
    }

    public void Draw(Painter painter, Rect rect, float alpha)
    {
        var sprites = Sprites.Value;
        if (!sprites.TryGetValue(this, out var sprite))
        {
            if (sprites.Count >= MostKept)
            {
                sprites.Clear();
            }

            sprite = sprites[this] = new Sprite("Plate", Size + new Vector2(2 * Margin), Paint);
        }

        var middleOfFace = (sprite.Size - new Vector2(0, Plate.Lip)) / 2;
        painter.Stretched(sprite, middleOfFace, rect.Inset(Insets.All(-Margin)), Color.White.WithAlpha(alpha));
    }

    private static void PaintBox(SKCanvas canvas, SKRect box, float radius, Color color, float stroke = 0)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = color.ToSkia(), IsStroke = stroke > 0, StrokeWidth = stroke };
        paint.StrokeJoin = SKStrokeJoin.Round;
        var corner = Math.Clamp(radius, 0, Math.Max(0, Math.Min(box.Width, box.Height) / 2));
        canvas.DrawRoundRect(box, corner, corner, paint);
    }

    private void Paint(SKCanvas canvas)
    {
        if (Plate.Lip > 0)
        {
            PaintLayer(canvas, Size.Y, Plate.LipColor);
        }

        PaintLayer(canvas, Size.Y - Plate.Lip, Face);
    }

    private void PaintLayer(SKCanvas canvas, float height, Color fill)
    {
        // The fill ends under the middle of the outline, so that no fringe of it shows outside.
        var half = Plate.Outline / 2;
        var box = SKRect.Inflate(SKRect.Create(Margin, Margin, Size.X, height), -half, -half);
        PaintBox(canvas, box, Plate.Radius - half, fill);
        if (Plate.Outline > 0)
        {
            var ink = Plate.OutlineColor.WithAlpha(Plate.OutlineColor.A * fill.A);
            PaintBox(canvas, box, Plate.Radius - half, ink, Plate.Outline);
        }
    }
}
