using System.Numerics;
using Velmo.Engine.UI;

namespace VelmoFramework.Scripts.UIModule;

/// <summary>Reshapes the image on its object to the proportions of each sprite that it is given.</summary>
public sealed class FixedImageRatio : Component
{
    public Type type;

    private Vector2? authoredSize;

    /// <summary>Which side gives way.</summary>
    public enum Type
    {
        None,
        WidthControlHeight,
        HeightControlWidth,

        /// <summary>As large as fits in <see cref="preferSize"/>.</summary>
        ForceInRect,
    }

    /// <summary>The size that its rectangle had before any sprite changed it.</summary>
    public Vector2 preferSize => authoredSize ??= LayoutRect.Size;

    [NotCopied]
    public Sprite? sprite
    {
        get => SceneObject.Get<Image>().Sprite;
        set => SetSprite(value);
    }

    public void SetSprite(Sprite? newSprite)
    {
        var (image, box) = (SceneObject.Get<Image>(), preferSize);
        (image.Color, image.Sprite) = (Color.White, newSprite);
        if (newSprite is null)
        {
            Log.Error("Sprite is empty!");
            return;
        }

        var (natural, size) = (newSprite.Size, LayoutRect.Size);
        LayoutRect.Size = type switch
        {
            Type.WidthControlHeight => natural * size.X / natural.X,
            Type.HeightControlWidth => natural * size.Y / natural.Y,
            Type.ForceInRect => natural * Math.Min(box.X / natural.X, box.Y / natural.Y),
            _ => size,
        };
    }

    protected override void OnCreate() => authoredSize = preferSize;
}
