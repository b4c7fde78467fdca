/*
 * Checks that MemberReader fills an object from JSON field by field, keeping what it can and
 * listing what it loses. The filled record is serialised again and compared as text.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Nestwick.Tests.Data;

public sealed class MemberReaderTests
{
    /// <summary>
    /// Names match in any case, an enum may be given by name, and null becomes 0 in a count. A bad
    /// entry costs only itself, as counts.b does, and a bad field keeps its default.
    /// </summary>
    [Theory]
    [InlineData(
        """{"name":"x","on":true,"kind":"Magnet","counts":{"a":1,"b":"x","c":null},"ignored":9}""",
        """{"name":"x","on":true,"kind":3,"counts":{"a":1,"c":0}}""",
        new[] { "counts.b" })]
    [InlineData(
        """{"NAME":"x","on":{},"kind":"Sofa","counts":[1]}""",
        """{"name":"x","on":false,"kind":0,"counts":{}}""",
        new[] { "on", "kind", "counts" })]
    public void Fields_of_other_types_are_read_as_the_serializer_reads_them(string saved, string read, string[] lost)
    {
        var (record, reader) = (new Sample(), new MemberReader());

        reader.Populate(record, JObject.Parse(saved));

        Assert.Equal(read, JsonConvert.SerializeObject(record));
        // The saved 9 must not get through, since the field is marked JsonIgnore.
        Assert.Equal(3, record.ignored);
        // A loss begins with the path of its field, followed by a space.
        Assert.Equal(lost, reader.Losses.Select(loss => loss.Split(' ')[0]));
    }

    private sealed class Sample
    {
        public string name = "";
        public bool on = false;
        public EBoosterType kind = EBoosterType.Hint;
        public Dictionary<string, int> counts = [];

        [JsonIgnore]
        public int ignored = 3;
    }
}
