/*
 * Checks that MemberReader fills records from parsed JSON piece by piece, so that an unreadable
 * value costs only its own place. Most tests populate a small record, write it back with Json.NET
 * and compare the text, which shows the values read and the defaults kept. Losses are compared by
 * their first word, the path of the lost value. The expected texts depend on the order and the
 * initial values of the record's fields, so changing either means changing the cases.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Velmo.Engine.Tests;

public sealed class MemberReaderTests
{
    /// <summary>
    /// Saved by name but written back by number, so "Magnet" shows up as 3; the order of the names
    /// matters.
    /// </summary>
    private enum Kind
    {
        Hint,
        Freeze,
        Compass,
        Magnet,
    }

    /// <summary>
    /// A case gives the saved text, the record written back and the lost paths. A null count
    /// becomes 0 without a loss. 1741608000.0 is whole and fits a long, whereas 2.5 is no int and
    /// leaves 0 in its place, and 9.3e18 lies beyond the largest long, about 9.22e18.
    /// </summary>
    [Theory]
    [InlineData(
        """{"name":"x","on":true,"kind":"Magnet","counts":{"a":1,"b":"x","c":null},"ignored":9}""",
        """{"name":"x","on":true,"kind":3,"counts":{"a":1,"c":0},"since":0,"inner":{"count":0,"marks":[]},"hidden":[]}""",
        new[] { "counts.b" })]
    [InlineData(
        """{"NAME":"x","on":{},"kind":"Sofa","counts":[1]}""",
        """{"name":"x","on":false,"kind":0,"counts":{},"since":0,"inner":{"count":0,"marks":[]},"hidden":[]}""",
        new[] { "on", "kind", "counts" })]
    [InlineData(
        """{"since":1741608000.0,"inner":{"count":"two","marks":[1,2.5]},"hidden":[4,"x"]}""",
        """{"name":"","on":false,"kind":0,"counts":{},"since":1741608000,"inner":{"count":0,"marks":[1,0]},"hidden":[4,0]}""",
        new[] { "inner.count", "inner.marks[1]", "hidden[1]" })]
    [InlineData(
        """{"since":9.3e18,"inner":[1],"hidden":{"a":1}}""",
        """{"name":"","on":false,"kind":0,"counts":{},"since":0,"inner":{"count":0,"marks":[]},"hidden":[]}""",
        new[] { "since", "inner", "hidden" })]
    public void Members_are_read_one_by_one_as_the_serializer_names_them(string saved, string read, string[] lost)
    {
        var (record, reader) = (new Sample(), new MemberReader());

        reader.Populate(record, JObject.Parse(saved));

        Assert.Equal(read, JsonConvert.SerializeObject(record));
        // The first case saves 9 under this name; the member is marked as ignored, so it keeps its
        // 3 and no loss is reported.
        Assert.Equal(3, record.ignored);
        Assert.Equal(lost, reader.Losses.Select(loss => loss.Split(' ')[0]));
    }

    /// <summary>Deeper than any saved value, and deep enough to overflow the stack of anything that walks it recursively.</summary>
    private static readonly string Deep = new string('[', 100_000) + new string(']', 100_000);

    /// <summary>
    /// A bad entry drops out of a dictionary but leaves 0 in a list, so that later items keep their
    /// index. Losses follow the record's members and not the saved text: "marks[0]" comes before
    /// "stock". A value nested too deeply is reported even under a name that the record lacks.
    /// </summary>
    public static TheoryData<string, string, string[]> Parts => new()
    {
        { $$"""{"counts":{"a":1,"b":{{Deep}}},"marks":[1,{{Deep}},3]}""", """{"counts":{"a":1},"marks":[1,0,3],"stock":2,"stocks":[]}""", ["counts.b", "marks[1]"] },
        { """{"stock":1e-300,"marks":[2.5,1e2]}""", """{"counts":{},"marks":[0,100],"stock":2,"stocks":[]}""", ["marks[0]", "stock"] },
        { $$"""{"stock":1,"unknown":{{Deep}}}""", """{"counts":{},"marks":[],"stock":1,"stocks":[]}""", ["unknown"] },
        { """{"stock":-1,"stocks":[3,-2,0]}""", """{"counts":{},"marks":[],"stock":0,"stocks":[3,0,0]}""", ["stock", "stocks[1]"] },
    };

    [Theory]
    [MemberData(nameof(Parts))]
    public void A_bad_part_costs_only_its_place_and_a_count_below_zero_is_none(string saved, string read, string[] lost)
    {
        var (record, reader) = (new Stock(), new MemberReader());

        // Lifts the parser's depth limit, so that the 100,000 levels get as far as the reader.
        reader.Populate(record, (JObject)JsonText.Parse(saved, maxDepth: null));

        Assert.Equal(read, JsonConvert.SerializeObject(record));
        Assert.Equal(lost, reader.Losses.Select(loss => loss.Split(' ')[0]));
    }

    /// <summary>Line ends of every kind, also inside texts and comments, which the reader counts lines by.</summary>
    [Theory]
    [InlineData("{\r\n \"price\": 1.50,\r\"prices\":\n[2.500, 0.1234567890123456789012345678]}")]
    [InlineData("{\"note\":\"a\r\nb\rc\nd\", \"price\": 1.50, \"prices\": [2.500,\r\n0.1234567890123456789012345678]}")]
    [InlineData("{/* 9.99\r\n */ \"price\":1.50, // 7.5\r\"prices\":[2.500,0.1234567890123456789012345678]}")]
    [InlineData("{\"😀\":\"\\u00e9\",\"price\":\n150E-2,\"prices\":[25.00e-1,\n0.1234567890123456789012345678]}")]
    public void A_decimal_keeps_every_digit_that_it_was_written_with_on_any_line(string saved)
    {
        var (record, reader) = (new Priced(), new MemberReader());

        reader.Populate(record, (JObject)JsonText.Parse(saved, null));

        // A decimal remembers its trailing zeros, so 150E-2 must come back as 1.50 and 25.00e-1 as
        // 2.500. The last number has 28 digits, more than a double can hold, and the numbers
        // inside comments must not be mistaken for values.
        Assert.Equal("""{"price":1.50,"prices":[2.500,0.1234567890123456789012345678]}""", JsonConvert.SerializeObject(record));
        Assert.Empty(reader.Losses);
    }

    [Theory]
    [InlineData("[1,\"x\",3]", true, "[1,0,3]")]
    [InlineData("""{"count":1}""", false, null)]
    [InlineData("7", false, null)]
    public void A_whole_value_is_read_as_a_member_of_its_type(string saved, bool isRead, string? read)
    {
        var reader = new MemberReader();

        // A list with one bad item still counts as read, with 0 in that place; an object or a bare
        // number is no list and gives null. Either way there is exactly one loss.
        Assert.Equal(isRead, reader.TryRead(JToken.Parse(saved), typeof(List<int>), out var value));
        Assert.Equal(read, value is null ? null : JsonConvert.SerializeObject(value));
        Assert.Single(reader.Losses);
    }

    [Fact]
    public void A_record_of_fields_keeps_what_its_constructor_gives_in_each_member_that_cannot_be_read()
    {
        var reader = new MemberReader();

        Assert.True(reader.TryRead(JObject.Parse("""{"keys":{"a":1},"values":null}"""), typeof(Pairs), out var value));

        // "none" comes from the field initialiser, so the constructor must have run, which
        // Json.NET by itself skips for a type serialised by fields. The null leaves the member as
        // it was without a loss, while the object given for "keys" counts as one.
        Assert.Equal("""{"keys":[],"values":["none"]}""", JsonConvert.SerializeObject(value));
        Assert.Equal(["keys"], reader.Losses.Select(loss => loss.Split(' ')[0]));
    }

    [JsonObject(MemberSerialization.Fields)]
    private sealed class Pairs
    {
        public List<string> keys = [];
        public List<string> values = ["none"];
    }

    private sealed class Sample
    {
        public string name = "";
        public bool on = false;
        public Kind kind = Kind.Hint;
        public Dictionary<string, int> counts = [];
        public long since = 0;
        public Inner inner = new();

        [JsonIgnore]
        public int ignored = 3;

        /// <summary>
        /// Being private, the field is read and written only because of this attribute.
        /// </summary>
        [JsonProperty]
        private List<int> hidden = [];
    }

    private sealed class Stock
    {
        public Dictionary<string, int> counts = [];
        public List<int> marks = [];

        /// <summary>
        /// Starts at 2 so that a value kept after a failed read differs from a negative count,
        /// which becomes 0: 1e-300 leaves 2, -1 gives 0.
        /// </summary>
        [SavedCount]
        public int stock = 2;

        /// <summary>
        /// On a list the rule applies to the items: [3,-2,0] becomes [3,0,0] and loses "stocks[1]".
        /// </summary>
        [SavedCount]
        public List<int> stocks = [];
    }

    private sealed class Priced
    {
        public decimal price = 0;
        public List<decimal> prices = [];
    }

    /// <summary>
    /// Gives the paths a second level, as in "inner.marks[1]", where a bad item leaves its
    /// neighbours and the rest of the record intact.
    /// </summary>
    private sealed class Inner
    {
        public int count = 0;
        public List<int> marks = [];
    }
}
