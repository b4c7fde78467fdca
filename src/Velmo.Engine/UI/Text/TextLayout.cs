using System.Numerics;
using SkiaSharp;

namespace Velmo.Engine.UI;

internal readonly record struct TextRequest(string Text, float FontSize, bool Bold, bool Rich, float WrapWidth);

/// <summary>A text broken into lines and turned into glyphs, ready to be drawn any number of times.</summary>
internal sealed class TextLayout : IDisposable
{
    // In font sizes. Capitals and digits sit in the middle of their line.
    private const float LineHeight = 1.24f;
    private const float CapitalHeight = 0.73f;

    private readonly List<Piece> pieces = [];

    public TextLayout(TextRequest request)
    {
        var plain = new TextStyle(request.FontSize, request.Bold);
        foreach (var line in LinesOf(request, plain))
        {
            var fontSize = line.Count == 0 ? plain.Size : line.Max(run => run.Style.Size);
            var baseline = Size.Y + (fontSize * (LineHeight + CapitalHeight) / 2);
            var x = 0f;
            var lineWidth = line.Sum(LineBreaker.WidthOf);
            foreach (var run in line)
            {
                using var font = Fonts.Create(run.Style);
                var width = LineBreaker.WidthOf(run);
                pieces.Add(new Piece(run, SKTextBlob.Create(run.Text, font), new Vector2(x, -baseline), width, lineWidth));
                x += width;
            }

            Size = new Vector2(Math.Max(Size.X, lineWidth), Size.Y + (fontSize * LineHeight));
        }
    }

    public Vector2 Size { get; }

    /// <param name="alignment">Where each line sits, from 0 at the left to 1 at the right.</param>
    public void Draw(Painter painter, Rect block, float alignment, Color color, float outline, Color outlineColor)
    {
        // All outlines go first, or one piece's would cover the letters of the last.
        for (var stroke = outline > 0; ; stroke = false)
        {
            foreach (var (run, glyphs, offset, width, lineWidth) in pieces)
            {
                var at = block.PointAt(Anchor.TopLeft) + offset + new Vector2((block.Width - lineWidth) * alignment, 0);
                if (glyphs is not null)
                {
                    var ink = stroke ? outlineColor : run.Style.Color ?? color.WithAlpha(1);
                    painter.Text(glyphs, at, ink.WithAlpha(ink.A * color.A), stroke ? 2 * outline : 0);
                }
                else if (run.Sprite is not null && !stroke)
                {
                    var height = run.Style.Size * LineBreaker.SpriteHeight;
                    var bottom = at.Y + (((run.Style.Size * CapitalHeight) - height) / 2);
                    painter.Sprite(run.Sprite, new Rect(at.X, bottom, width, height), Color.White.WithAlpha(color.A));
                }
            }

            if (!stroke)
            {
                return;
            }
        }
    }

    public void Dispose() => pieces.ForEach(static piece => piece.Glyphs?.Dispose());

    private static List<List<TextRun>> LinesOf(TextRequest request, TextStyle plain)
    {
        var text = request.Text.Replace('\t', ' '); // The typeface has no glyph for a tab.

        // Clocks and counters change all the time, and have nothing to parse or to break.
        return request.WrapWidth == float.MaxValue && text.Length > 0 && !text.AsSpan().ContainsAny('<', '\n', '\r')
            ? [[new TextRun(text, plain)]]
            : LineBreaker.Break(request.Rich ? RichText.Parse(text, plain) : [new TextRun(text, plain)], request.WrapWidth);
    }

    private readonly record struct Piece(TextRun Run, SKTextBlob? Glyphs, Vector2 Offset, float Width, float LineWidth);
}
