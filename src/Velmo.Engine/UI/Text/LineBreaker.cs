/*
 * Break feeds styled runs to Add, which cuts them into words, spaces and newlines. A word gathers
 * in a buffer, since it may span runs of different styles, and is measured whole once a space, a
 * newline or the end of the text closes it. EndWord then calls MakeRoom before Place, so that a
 * line is ended before the piece that would overflow it. The last list in lines is the one being
 * filled, and lineWidth is its width so far.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Velmo.Engine.UI;

/// <summary>Breaks styled text into lines: at spaces, and inside a word only when it is wider than a whole line.</summary>
internal sealed partial class LineBreaker(float maxWidth)
{
    /// <summary>An inline sprite's height, in font sizes.</summary>
    public const float SpriteHeight = 1.1f;

    private readonly List<List<TextRun>> lines = [[]];
    private readonly List<TextRun> word = [];
    private float lineWidth;

    public static List<List<TextRun>> Break(IEnumerable<TextRun> runs, float maxWidth)
    {
        var breaker = new LineBreaker(maxWidth);
        foreach (var run in runs)
        {
            breaker.Add(run);
        }

        // No space or newline closes the last word, so it would be lost without this.
        breaker.EndWord();
        return breaker.lines;
    }

    /// <summary>
    /// A sprite keeps its proportions: 64 by 32 at font size 40 is 44 high and 88 wide.
    /// </summary>
    public static float WidthOf(TextRun run) =>
        run.Sprite is { } sprite
            ? run.Style.Size * SpriteHeight * sprite.Size.X / sprite.Size.Y
            : Fonts.Measure(run.Text, run.Style);

    /// <summary>
    /// A carriage return matches nothing and is dropped, so a Windows line end breaks once.
    /// </summary>
    [GeneratedRegex(@"\n| |[^ \r\n]+")]
    private static partial Regex Tokens();

    /// <summary>
    /// Steps by text element, so that surrogate pairs and combining marks stay whole.
    /// </summary>
    private static IEnumerable<TextRun> Letters(TextRun run)
    {
        for (var at = 0; at < run.Text.Length; at += StringInfo.GetNextTextElementLength(run.Text, at))
        {
            yield return run with { Text = StringInfo.GetNextTextElement(run.Text, at) };
        }
    }

    private void Add(TextRun run)
    {
        if (run.Sprite is not null)
        {
            // Joins the word, so a sprite stays with the letters it touches.
            word.Add(run);
        }

        foreach (Match token in Tokens().Matches(run.Text))
        {
            if (token.Value is not (" " or "\n"))
            {
                word.Add(run with { Text = token.Value });
                continue;
            }

            EndWord();
            if (token.Value == "\n")
            {
                NewLine();
            }
            else
            {
                // Placed without MakeRoom: a space may pass the edge, but does not start a line.
                Place(run with { Text = " " });
            }
        }
    }

    private void EndWord()
    {
        var width = word.Sum(WidthOf);
        if (width <= maxWidth)
        {
            MakeRoom(width);
            word.ForEach(Place);
        }
        else
        {
            // Too wide for any line, the word starts on what is left of the current one.
            foreach (var letter in word.SelectMany(run => run.Sprite is null ? Letters(run) : [run]))
            {
                MakeRoom(WidthOf(letter));
                Place(letter);
            }
        }

        word.Clear();
    }

    private void MakeRoom(float width)
    {
        // An empty word needs no room, and an empty line is not broken again, so a letter wider
        // than the line still gets placed. A width above 0 also means the line has a last run to
        // trim.
        if (width > 0 && lineWidth > 0 && lineWidth + width > maxWidth)
        {
            lines[^1][^1] = lines[^1][^1] with { Text = lines[^1][^1].Text.TrimEnd(' ') };
            NewLine();
        }
    }

    private void NewLine()
    {
        lines.Add([]);
        lineWidth = 0;
    }

    private void Place(TextRun run)
    {
        lineWidth += WidthOf(run);
        var line = lines[^1];
        // Joins neighbours of equal style, so that a plain line ends up as one run.
        if (run.Sprite is null && line is [.., { Sprite: null } last] && last.Style == run.Style)
        {
            line[^1] = last with { Text = last.Text + run.Text };
        }
        else
        {
            line.Add(run);
        }
    }
}
