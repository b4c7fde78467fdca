using System.Numerics;

namespace Velmo.Engine.UI;

/// <summary>Fills its rectangle with a sprite or, without one, with a plate of its colour.</summary>
public sealed class Image() : Graphic(blocksPointer: true)
{
    public Sprite? Sprite { get; set; }

    public ImageFit Fit { get; set; }

    /// <summary>The shape that is drawn when there is no sprite.</summary>
    public Plate Plate { get; set; }

    /// <summary>Gives the rectangle the sprite's natural size.</summary>
    public void SetNativeSize() => LayoutRect.Size = Sprite?.Size ?? LayoutRect.Size;

    internal override void Draw(Painter painter)
    {
        var rect = LayoutRect.Rect;
        var clipped = Fit == ImageFit.Cover;
        if (clipped)
        {
            painter.PushClip(rect);
        }

        if (Sprite is null)
        {
            Plate.Draw(painter, rect, Color);
        }
        else
        {
            painter.Sprite(Sprite, Fitted(Sprite.Size, rect), Color);
        }

        if (clipped)
        {
            painter.PopClip();
        }
    }

    private Rect Fitted(Vector2 natural, Rect frame)
    {
        var stretch = frame.Size / natural;
        var size = Fit switch
        {
            ImageFit.Contain => natural * Math.Min(stretch.X, stretch.Y),
            ImageFit.Cover => natural * Math.Max(stretch.X, stretch.Y),
            _ => frame.Size,
        };
        return new Rect(frame.Centre - (size / 2), size);
    }
}

/// <summary>What an image does when its sprite and its rectangle differ in shape.</summary>
public enum ImageFit
{
    Contain,
    Cover,
    Stretch,
}
