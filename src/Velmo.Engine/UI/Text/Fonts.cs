using SkiaSharp;

namespace Velmo.Engine.UI;

/// <summary>The built-in typeface.</summary>
internal static class Fonts
{
    private static readonly SKTypeface Regular = Load("Inter-Medium.ttf");
    private static readonly SKTypeface Bold = Load("Inter-Bold.ttf");

    /// <summary>Unhinted, so that text is as wide at every scale of the window as it was when laid out.</summary>
    public static SKFont Create(TextStyle style) => new(style.Bold ? Bold : Regular, style.Size, skewX: style.Italic ? -0.2f : 0)
    {
        Hinting = SKFontHinting.None,
        LinearMetrics = true,
        Subpixel = true,
        BaselineSnap = false,
    };

    public static float Measure(string text, TextStyle style)
    {
        using var font = Create(style);
        return font.MeasureText(text);
    }

    private static SKTypeface Load(string name)
    {
        using var stream = typeof(Fonts).Assembly.GetManifestResourceStream(name);
        using var data = SKData.Create(stream);
        return SKTypeface.FromData(data);
    }
}
