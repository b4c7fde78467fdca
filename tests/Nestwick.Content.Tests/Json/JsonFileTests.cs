/*
 * Feeds short JSON texts to JsonFile and checks the values it returns and the faults it collects.
 * Reading goes on past a bad field, and the collected faults are thrown together by ThrowIfAny.
 */
using Nestwick.Content.Json;
using SkiaSharp;

namespace Nestwick.Content.Tests.Json;

public sealed class JsonFileTests
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so the list starts empty.
    /// </summary>
    private readonly FaultList faults = new();

    [Fact]
    public void Every_fault_of_a_file_is_reported_at_once_by_its_path()
    {
        const string json = """{"count": 1.5, "list": [{"tint": "red", "extra": 1}], "on": "someday"}""";

        JsonFile.ReadText(json, "a.json", faults, root =>
            (root["name"].Text(), root["count"].Int(), root["list"].Items()[0]["tint"].Colour(), root["on"].Choice<DayOfWeek>()));

        var error = Assert.Throws<ContentException>(faults.ThrowIfAny);
        // Faults follow the order of the reads, not of the file. The unread field "extra" comes
        // last, since it is known to be unread only once the callback is done.
        Assert.Equal(["name", "count", "list[0].tint", "on", "list[0].extra"], error.Faults.Select(fault => fault.Field));
        Assert.StartsWith("a.json: name: missing", error.Message);
    }

    [Fact]
    public void Comments_trailing_commas_and_fallbacks_are_no_fault()
    {
        const string json = "// heading\n{\"tint\": \"#10203080\", /* aside */ } // end";

        var read = JsonFile.ReadText(json, "a.json", faults, root => (root["tint"].Colour(), root["gain"].Number(2)));

        // The last two hex digits are the alpha, and the absent "gain" takes its fallback of 2.
        Assert.Equal((new SKColor(0x10, 0x20, 0x30, 0x80), 2f), read);
        Assert.Empty(faults.All);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"a\": 1, \"a\": 2}")]
    [InlineData("{\"a\": 1} }")]
    public void Text_that_is_not_one_JSON_value_is_a_fault(string json)
    {
        Assert.Null(JsonFile.ReadText(json, "a.json", faults, root => root));
        Assert.Contains("not valid JSON", Assert.Single(faults.All).Message);
    }
}
