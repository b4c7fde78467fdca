/*
 * Turns one level's JSON story into lines, those under "before" ahead of those under "after", each
 * group in authored order. ReadLine checks the text and passes it to ReadHighlights, which tests
 * each word against it. Reading goes on after a failed check, and StoryBook.Load throws once the
 * files are read.
 */
using Nestwick.Content.Json;

namespace Nestwick.Content.Stories;

/// <summary>Reads one level's story, and checks that the dialogue box can show each line as it was meant.</summary>
internal sealed class StoryReader(string contentFolder)
{
    private const int LongestLine = 110;

    // The box colours words by replacing them one after another, so a later word would also be replaced inside these tags.
    private const string HighlightTags = "<color=#FFEB04></color>";

    public IReadOnlyList<StoryLine> Read(JsonField story) =>
    [
        .. story["before"].Items().Select(line => ReadLine(line, isBefore: true)),
        .. story["after"].Items().Select(line => ReadLine(line, isBefore: false)),
    ];

    private StoryLine ReadLine(JsonField line, bool isBefore)
    {
        var text = line["text"].Text();
        line["text"].Expect(text.Length is > 0 and <= LongestLine, $"1 to {LongestLine} characters");
        line["text"].Expect(!text.AsSpan().ContainsAny('<', '>'), "no < or >, which the dialogue box reads as markup");

        // Either field alone makes the line spoken, and then both are read.
        var isSpoken = line["who"].Exists || line["portrait"].Exists;
        return new StoryLine(
            isBefore,
            line["backdrop"].Flag(false),
            isSpoken ? line["portrait"].Picture(contentFolder, "art/portraits") : null,
            isSpoken ? line["who"].Text() : "",
            text,
            ReadHighlights(line["highlight"], text));
    }

    private static List<string> ReadHighlights(JsonField highlights, string text)
    {
        var words = new List<string>();
        var uncoloured = text;
        foreach (var field in highlights.Items())
        {
            var word = field.Text();
            if (field.Expect(word.Length > 0 && text.Contains(word), "words that occur in the text"))
            {
                // Both orders of an overlap are caught: after "cat", "caterpillar" is gone from
                // the uncoloured text; after "caterpillar", "cat" is found inside an accepted
                // word.
                field.Expect(uncoloured.Contains(word) && !words.Any(w => w.Contains(word)), "words outside other highlights");
                field.Expect(!HighlightTags.Contains(word), $"words that are no part of {HighlightTags}");
                // The mark keeps the text on either side from joining into a false match, and a
                // valid text has no < or > of its own.
                uncoloured = uncoloured.Replace(word, "<>");
                words.Add(word);
            }
        }

        return words;
    }
}
