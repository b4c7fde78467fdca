using Velmo.Engine.UI;

/// <summary>Sets how opaque things are, and leaves their colours alone.</summary>
public static class FadeExtensions
{
    public static Color Fade(this Color color, float alpha) => color.WithAlpha(alpha);

    public static void Fade(this CanvasGroup group, float alpha) => group.Alpha = alpha;

    /// <summary>Fades an image, a label or a sprite.</summary>
    public static void Fade(this Visual visual, float alpha) => visual.Alpha = alpha;

    /// <summary>Fades the sprites of an object and of everything below it.</summary>
    public static void FadeAll(this SceneObject root, float alpha)
    {
        foreach (var sprite in root.FindBelow<SpriteRenderer>(includeInactive: true))
        {
            sprite.Fade(alpha);
        }
    }

    /// <summary>As <see cref="FadeAll"/>, over time and in place of any tween that those sprites had.</summary>
    public static void DOFade(this SceneObject root, float alpha, float duration, float delay = 0)
    {
        foreach (var sprite in root.FindBelow<SpriteRenderer>(includeInactive: true).ToArray())
        {
            sprite.KillTweens();
            sprite.FadeTo(alpha, duration).Delay(delay);
        }
    }
}
