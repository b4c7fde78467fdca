/*
 * Turns tagged text into a lazy sequence of runs for LineBreaker. Parse walks the tags in order,
 * yielding the text before each one in the style of the tags open at that point. That style is
 * worked out by applying the open tags to the plain style, outermost first, so inner tags win and
 * closing one brings back what it covered.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Velmo.Engine.UI;

/// <summary>How a stretch of text looks; without a colour it takes its label's.</summary>
internal readonly record struct TextStyle(float Size, bool Bold, bool Italic = false, Color? Color = null);

/// <summary>A stretch of text in one style, or one inline sprite.</summary>
internal readonly record struct TextRun(string Text, TextStyle Style, Sprite? Sprite = null);

/// <summary>Reads the tags in a label's text. Whatever is not a known tag is plain text.</summary>
internal static partial class RichText
{
    public static IEnumerable<TextRun> Parse(string text, TextStyle plain)
    {
        List<(string Tag, string Value)> open = [];
        var position = 0;
        foreach (Match tag in Tags().Matches(text))
        {
            var style = open.Aggregate(plain, (outer, inner) => Apply(outer, inner.Tag, inner.Value));
            // Empty between adjacent tags, which is harmless: LineBreaker finds no tokens in it.
            yield return new TextRun(text[position..tag.Index], style);
            position = tag.Index + tag.Length;

            var name = tag.Groups["name"].Value;
            var value = tag.Groups["value"].Value.Trim('"', ' ');
            if (tag.Groups["close"].Success)
            {
                // Closes the innermost tag of that name, even if others were opened after it: with
                // b then i open, closing b leaves i. A closing tag without a partner is left out
                // of the text and changes nothing.
                if (open.FindLastIndex(entry => entry.Tag == name) is >= 0 and var innermost)
                {
                    open.RemoveAt(innermost);
                }
            }
            else if (name is "br" or "sprite")
            {
                yield return name == "br"
                    ? new("\n", style)
                    : new("", style, Assets.Load<Sprite>($"{Label.InlineSpriteFolder}/{value}"));
            }
            else
            {
                // Kept even if its value can't be read, so that its closing tag does not close an
                // outer one of the same name.
                open.Add((name, value));
            }
        }

        yield return new TextRun(text[position..], open.Aggregate(plain, (outer, inner) => Apply(outer, inner.Tag, inner.Value)));
    }

    /// <summary>
    /// A percentage is relative to the enclosing size: 50% within 40 gives 20, and another 50%
    /// inside that gives 10. Unreadable or out-of-range values leave the style as it was.
    /// </summary>
    private static TextStyle Apply(TextStyle style, string tag, string value) => tag switch
    {
        "b" => style with { Bold = true },
        "i" => style with { Italic = true },
        "color" when Color.TryParse(value, out var color) => style with { Color = color },
        "size" when float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var size) && size is > 0 and < 1000 =>
            style with { Size = value.EndsWith('%') ? style.Size * size / 100 : size },
        _ => style,
    };

    /// <summary>
    /// Case matters, and a value can't contain angle brackets; what fails to match stays in the
    /// text as written.
    /// </summary>
    [GeneratedRegex("""<(?<close>/)?(?<name>b|i|br|color|size|sprite)(?:(?: name| index)?=(?<value>[^<>]*))?>""")]
    private static partial Regex Tags();
}
