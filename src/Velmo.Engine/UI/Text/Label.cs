using System.Numerics;

namespace Velmo.Engine.UI;

/// <summary>
/// Shows text in its rectangle. Rich text knows the tags <c>b</c>, <c>i</c>, <c>color=</c>, <c>size=</c> and <c>br</c>, and
/// <c>sprite name="coin"</c> or <c>sprite=0</c> for the asset of that name in the folder <see cref="InlineSpriteFolder"/>.
/// </summary>
public sealed class Label() : Graphic(blocksPointer: false), ILayoutRule
{
    public const string InlineSpriteFolder = "InlineSprites";

    private const float ShrinkStep = 0.93f;
    private const float SmallestShrink = 0.4f;

    private (TextRequest Request, float MaxWidth, float MaxHeight) laidOutFor;
    private TextLayout? layout;

    public string Text { get; set => field = value ?? ""; } = "";

    public float FontSize { get; set => field = Maths.NotNegative(value); } = 40;

    public bool IsBold { get; set; }

    /// <summary>Where in the rectangle the text sits, as one of the <see cref="Anchor"/> points.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    public bool Wraps { get; set; } = true;

    public bool IsRichText { get; set; } = true;

    /// <summary>What happens when text and rectangle differ in size.</summary>
    public TextFit Fit { get; set; }

    /// <summary>The width of a line drawn around the letters.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The room that the text takes as it is now laid out.</summary>
    public Vector2 TextSize => Layout.Size;

    private TextLayout Layout
    {
        get
        {
            var room = LayoutRect.Size;
            var request =
                new TextRequest(Text, FontSize, IsBold, IsRichText, Wraps && Fit != TextFit.Size ? room.X : float.MaxValue);
            var wanted = Fit == TextFit.Shrink ? (request, room.X, room.Y) : (request, float.MaxValue, float.MaxValue);
            if (layout is null || wanted != laidOutFor)
            {
                laidOutFor = wanted;
                layout?.Dispose();
                layout = LayOut(request, laidOutFor.MaxWidth, laidOutFor.MaxHeight);
            }

            return layout;
        }
    }

    void ILayoutRule.AfterChildren()
    {
        if (Fit is TextFit.Height or TextFit.Size)
        {
            LayoutRect.Size = Fit == TextFit.Size ? TextSize : LayoutRect.Size with { Y = TextSize.Y };
        }
    }

    internal override void Draw(Painter painter)
    {
        var rect = LayoutRect.Rect;
        var text = Layout;
        var block = new Rect(rect.PointAt(Alignment) - (text.Size * Alignment), text.Size);
        if (painter.IsVisible(block))
        {
            text.Draw(painter, block, Alignment.X, Color, Outline, OutlineColor);
        }
    }

    protected override void OnDestroy()
    {
        layout?.Dispose();
        layout = null;
    }

    private static TextLayout LayOut(TextRequest request, float maxWidth, float maxHeight)
    {
        for (var size = request.FontSize; ; size *= ShrinkStep)
        {
            var attempt = new TextLayout(request with { FontSize = size });
            if ((attempt.Size.X <= maxWidth && attempt.Size.Y <= maxHeight) || size <= request.FontSize * SmallestShrink)
            {
                return attempt;
            }

            attempt.Dispose();
        }
    }
}

/// <summary>How a label's text and rectangle are made to agree.</summary>
public enum TextFit
{
    /// <summary>The letters get smaller until they fit.</summary>
    Shrink,

    /// <summary>The rectangle takes the text's height.</summary>
    Height,

    /// <summary>The rectangle takes the text's width and height; lines end only where the text ends them.</summary>
    Size,

    /// <summary>The text may stick out.</summary>
    Overflow,
}
