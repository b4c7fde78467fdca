/*
 * Checks the shipped story for gaps and the loader for order, defaults and fault reports. The
 * shipped tale is read in place, while the other tests write a single story file into a scratch
 * folder and load that.
 */
using Nestwick.Content.Stories;

namespace Nestwick.Content.Tests.Stories;

public sealed class StoryBookTests
{
    [Fact]
    public void The_tale_runs_from_the_first_level_to_the_last_without_a_long_silence()
    {
        var book = StoryBook.Load(ScratchContent.Shipped);

        Assert.Equal([1, 2, 3], book.Levels.Take(3));
        Assert.Equal(30, book.Levels.Last());
        // Steps of 1 to 3 allow at most two levels in a row without a story, and also prove that
        // the levels rise.
        Assert.All(book.Levels.Zip(book.Levels.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 1, 3));
        // Distinct keeps first appearances, so each level needs lines of both kinds and has to
        // open with one told before play.
        Assert.All(book.Levels, level => Assert.Equal([true, false], book.For(level).Select(line => line.IsBefore).Distinct()));
    }

    [Fact]
    public void Lines_before_play_come_first_however_the_file_is_ordered()
    {
        // Only the portraits are copied, because the line below names one. No shipped story can
        // mix with the one written here.
        using var content = new ScratchContent("art/portraits");
        content.Write("stories/level-07.json", """
            {
              "after": [{ "who": "Wren", "portrait": "wren-happy", "text": "All done!", "highlight": ["done"] }],
              "before": [{ "backdrop": true, "text": "One morning..." }]
            }
            """);

        var book = StoryBook.Load(content.Folder);

        // A missing speaker or highlight becomes empty and a missing portrait null, while a given
        // portrait name becomes the path of its picture.
        StoryLine[] expected =
        [
            new(true, true, null, "", "One morning...", []),
            new(false, false, "art/portraits/wren-happy.svg", "Wren", "All done!", ["done"]),
        ];
        Assert.Equivalent(expected, book.For(7), strict: true);
        Assert.Equal([false, true], book.For(7).Select(line => line.IsShowAvatar));
        // A level without a story file yields no lines rather than an error.
        Assert.Empty(book.For(8));
    }

    /// <summary>
    /// Of two overlapping highlights the second is blamed, whichever of tea and teapot comes first.
    /// </summary>
    [Theory]
    [InlineData("'text': 'Hi', 'who': 'Wren', 'portrait': 'nobody'", "portrait")]
    [InlineData("'text': 'Hi', 'who': 'Wren'", "portrait")]
    [InlineData("'text': 'I <3 tea'", "text")]
    [InlineData("'text': 'A lamp', 'highlight': ['rug']", "highlight[0]")]
    [InlineData("'text': 'A lamp', 'highlight': ['']", "highlight[0]")]
    [InlineData("'text': 'A teapot of tea', 'highlight': ['teapot', 'tea']", "highlight[1]")]
    [InlineData("'text': 'A teapot of tea', 'highlight': ['tea', 'teapot']", "highlight[1]")]
    [InlineData("'text': 'Tea or cake', 'highlight': ['Tea', 'or']", "highlight[1]")]
    public void A_line_that_could_not_be_shown_is_reported_by_file_and_field(string line, string field)
    {
        using var content = new ScratchContent();
        // The line goes into the file with its single quotes, so the loader must accept them. In
        // this kind of string only doubled braces insert a value.
        content.Write("stories/level-01.json", $$"""{ "before": [{ {{line}} }] }""");

        // Exactly one fault is allowed, so a mistake must not set off others.
        var fault = Assert.Single(content.FaultsOf(StoryBook.Load));

        Assert.Equal(("stories/level-01.json", $"before[0].{field}"), (fault.File, fault.Field));
    }

    [Fact]
    public void A_misnamed_story_is_reported_rather_than_never_told()
    {
        using var content = new ScratchContent();
        // The content is valid JSON, which leaves the name, lacking the form level-07, as the only
        // fault.
        content.Write("stories/level7.json", "{}");

        Assert.Equal("stories/level7.json", Assert.Single(content.FaultsOf(StoryBook.Load)).File);
    }
}
