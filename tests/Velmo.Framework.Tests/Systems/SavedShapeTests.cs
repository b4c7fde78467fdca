/*
 * Saves one sample of each shape under a single key, relaunches the host, reads the sample back as
 * its own type and compares the texts. Shapes maps a readable name to a function that builds the
 * sample; Names feeds those names to the theory, and the test looks the builder up again. The
 * private types below are the samples, and many of their members start with values that differ
 * from the saved ones, so a member the reader skips shows up as a difference. To cover a new
 * shape, add an entry to Shapes.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Velmo.Framework.Tests.Systems;

/// <summary>
/// Whatever the data service saves, in every shape that the JSON serializer writes, reads back whole. The features' own
/// records are found and checked by <see cref="KeptRecordTests"/>.
/// </summary>
public sealed class SavedShapeTests
{
    private const string Key = "shape";

    /// <summary>
    /// The 250 milliseconds and the UTC kind are there to be lost: a reader that dropped either
    /// would write a different text.
    /// </summary>
    private static readonly DateTime Noon = new(2027, 1, 5, 12, 30, 15, 250, DateTimeKind.Utc);

    /// <summary>
    /// Dictionary keys are saved as JSON property names, so each key type has to be turned back
    /// from text. Keyed(0, -2) is saved as {"entries":{"0":0,"-2":1}}. A named enum key is written
    /// by its name, combined flags as "Dusted, Swept", and (Room)9, which has no name, as "9". The
    /// integer rows use the ends of their ranges, where a reader going through a narrower type
    /// would overflow.
    /// </summary>
    private static readonly Dictionary<string, Func<object>> Shapes = new()
    {
        ["keys: int"] = () => Keyed(0, -2, int.MinValue, int.MaxValue),
        ["keys: long"] = () => Keyed(long.MinValue, long.MaxValue),
        ["keys: short"] = () => Keyed(short.MinValue, (short)7),
        ["keys: byte"] = () => Keyed(byte.MinValue, byte.MaxValue),
        ["keys: sbyte"] = () => Keyed(sbyte.MinValue, (sbyte)1),
        ["keys: ushort"] = () => Keyed(ushort.MaxValue),
        ["keys: uint"] = () => Keyed(uint.MaxValue),
        ["keys: ulong"] = () => Keyed(ulong.MaxValue, 0UL),
        ["keys: enum, named and unnamed"] = () => Keyed(Room.Hall, (Room)9),
        ["keys: combined flags"] = () => Keyed(Marks.Dusted | Marks.Swept, Marks.Swept),
        ["keys: string"] = () => Keyed("", "Wren", "1", "ü ✓"),
        ["keys: Guid"] = () => Keyed(Guid.Parse("0f8fad5b-d9cb-469f-a165-70867728950e")),
        ["keys: DateTime"] = () => Keyed(Noon, DateTime.SpecifyKind(Noon.AddDays(1), DateTimeKind.Unspecified)),
        ["keys: DateTimeOffset"] = () => Keyed(new DateTimeOffset(Noon).ToOffset(TimeSpan.FromHours(2))),
        ["keys: bool"] = () => Keyed(true, false),
        ["keys: char"] = () => Keyed('a', '"'),
        ["keys: decimal"] = () => Keyed(1.50m, -0.001m),
        ["keys: double"] = () => Keyed(0.1, -1e300, 5.0),
        ["keys: float"] = () => Keyed(1.5f, float.MaxValue),
        ["keys: TimeSpan"] = () => Keyed(TimeSpan.FromMinutes(90)),
        ["read-only members"] = () => ReadOnlyMembers.Filled(),
        ["init-only members"] = () => new InitOnlyMembers
        {
            Array = [3, 1],
            List = [4],
            ReadOnly = [5, 6],
            Set = ["b"],
            Map = new() { [Room.Attic] = 2 },
        },
        ["nested records"] = () => new Nested
        {
            inner = new() { count = 2, marks = [1, 0] },
            list = [new() { count = 3 }, new()],
            byName = new() { ["kitchen"] = new() { count = 4, marks = [1] } },
            deep = [[new() { [1] = [new() { count = 5 }] }]],
            point = new(-1, 2),
            pair = new() { left = 3, right = "r" },
        },
        ["nullable members"] = () => new Nullables { count = null, missing = 3, note = null, levels = null, inner = null },
        ["enums"] = () => new Enums
        {
            number = Room.Attic,
            name = Room.Hall,
            namedType = Shade.Dusk,
            unnamed = (Room)9,
            combined = Marks.Dusted | Marks.Swept,
            list = [Room.Attic, (Room)7],
            map = new() { [Room.Hall] = Shade.Dusk },
        },
        ["numbers and other values"] = () => new Values
        {
            least = long.MinValue,
            most = ulong.MaxValue,
            small = sbyte.MinValue,
            fraction = 0.1,
            single = 1.5f,
            money = 1.50m,
            digits = 0.1234567890123456789012345678m,
            letter = 'x',
            when = Noon,
            id = Guid.Parse("0f8fad5b-d9cb-469f-a165-70867728950e"),
            span = TimeSpan.FromSeconds(3661),
            bytes = [0, 255, 7],
        },
        ["members with converters of their own"] = () => new Converted
        {
            stamp = Noon,
            stamps = [Noon.AddDays(-1)],
            byName = new() { ["first"] = Noon.AddDays(1) },
            shade = Shade.Dusk,
        },
        ["a reward"] = () => new RewardData
        {
            resourceDatas = [new() { resource = GameResource.Coin, quantity = 100 }, new() { resource = (GameResource)5, quantity = 2 }],
        },
    };

    /// <summary>
    /// The values are separate bits, so Dusted | Swept is 3, which has no name of its own.
    /// </summary>
    [Flags]
    private enum Marks
    {
        Dusted = 1,
        Swept = 2,
    }

    /// <summary>
    /// As a value a Room is written as its number, but as a dictionary key by its name, so both
    /// forms have to be read.
    /// </summary>
    private enum Room
    {
        Hall,
        Attic,
    }

    /// <summary>
    /// The converter sits on the type, so a Shade is written by name wherever it is a value, also
    /// inside a dictionary.
    /// </summary>
    [JsonConverter(typeof(StringEnumConverter))]
    private enum Shade
    {
        Dawn,
        Dusk,
    }

    /// <summary>
    /// The theory gets names, not the samples, so each case is listed under a readable name and
    /// builds its sample only when it runs.
    /// </summary>
    public static TheoryData<string> Names => [.. Shapes.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_saved_shape_reads_back_whole_after_a_relaunch(string name)
    {
        var shape = Shapes[name]();
        using var host = new FrameworkHost();
        Service<DataService>.Require().SetData(Key, shape);

        host.Restart();
        // The type is known only at run time, so the generic read is closed over it by reflection.
        var read = typeof(DataService).GetMethod(nameof(DataService.GetData))!.MakeGenericMethod(shape.GetType())
            .Invoke(Service<DataService>.Require(), [Key]);

        // Writing the read object again must give the saved text exactly. That compares every
        // saved member without the samples needing an equality of their own.
        Assert.Equal(Prefs.GetString(Key), JsonConvert.SerializeObject(read));
        Assert.Empty(host.TakeErrors());
        Assert.DoesNotContain(host.LogEntries, entry => entry.Level == LogLevel.Warning);
        // The reader must also have taken the text as sound: no error, no warning, and nothing
        // stored under the set-aside name.
        Assert.False(Prefs.Has(Key + SavedRecord.SetAsideSuffix));
    }

    /// <summary>
    /// Each key gets its position as its value, so keys that were mixed up would show. The keys
    /// must be distinct, since ToDictionary throws on a repeat. Casts such as (short)7 keep T from
    /// widening to int.
    /// </summary>
    private static Keys<T> Keyed<T>(params T[] keys)
        where T : notnull => new() { entries = keys.Select((key, index) => (key, index)).ToDictionary(entry => entry.key, entry => entry.index) };

    private sealed class Keys<T>
        where T : notnull
    {
        public Dictionary<T, int> entries = [];
    }

    /// <summary>
    /// The members have no setters, so a reader that passes over what it can't assign would bring
    /// them back empty or at their starting values.
    /// </summary>
    private sealed class ReadOnlyMembers
    {
        public readonly List<int> field = [];

        public List<int> List { get; } = [];

        /// <summary>Starts full: what was saved takes the place of these, and is not added to them.</summary>
        public List<int> Defaults { get; } = [1, 2, 3];

        public Dictionary<int, int> StarsByLevel { get; } = [];

        public HashSet<string> Set { get; } = [];

        public Inner Inner { get; } = new();

        /// <summary>
        /// It is written into the text but can't be read from it. It matches again only if List
        /// came back whole: 1 + 2 gives 3.
        /// </summary>
        public int Total => List.Sum();

        public static ReadOnlyMembers Filled()
        {
            var members = new ReadOnlyMembers();
            members.field.AddRange([7, 8]);
            members.List.AddRange([1, 2]);
            // Leaves [2, 3] to be saved. A reader that added to the starting list would end with
            // [1, 2, 3, 2, 3].
            members.Defaults.RemoveAt(0);
            members.StarsByLevel[1] = 3;
            members.StarsByLevel[12] = 1;
            members.Set.UnionWith(["a", "b"]);
            members.Inner.count = 9;
            members.Inner.marks.Add(1);
            return members;
        }
    }

    private sealed class InitOnlyMembers
    {
        public int[] Array { get; init; } = [];

        /// <summary>
        /// Starts with an item, so the saved [4] must replace it and not come back as [0, 4].
        /// </summary>
        public List<int> List { get; init; } = [0];

        /// <summary>
        /// An interface can't be created, so the reader has to choose a list type that fits it.
        /// </summary>
        public IReadOnlyList<int> ReadOnly { get; init; } = [];

        public HashSet<string> Set { get; init; } = [];

        public Dictionary<Room, int> Map { get; init; } = [];
    }

    private sealed class Inner
    {
        public int count;
        public List<int> marks = [];
    }

    /// <summary>
    /// It has no constructor without parameters, so the reader must pass X and Y to the one it has.
    /// </summary>
    private sealed record Point(int X, int Y);

    /// <summary>
    /// A struct is copied when it is boxed or assigned, so values filled into a copy must still
    /// reach the member of Nested.
    /// </summary>
    private struct Pair
    {
        public int left;
        public string right;
    }

    private sealed class Nested
    {
        public Inner inner = new();
        public List<Inner> list = [];
        public Dictionary<string, Inner> byName = [];
        /// <summary>
        /// Four levels of nesting: the sample is saved as [[{"1":[{"count":5,"marks":[]}]}]].
        /// </summary>
        public List<List<Dictionary<int, Inner[]>>> deep = [];
        public Point point = new(0, 0);
        public Pair pair;
    }

    /// <summary>
    /// A saved null has to win over a starting value: count starts at 5 and must come back null.
    /// Only missing goes the other way, from null to 3.
    /// </summary>
    private sealed class Nullables
    {
        public int? count = 5;
        public int? missing;
        public string? note = "none";
        public List<int>? levels = [1];
        public Inner? inner = new();
    }

    private sealed class Enums
    {
        public Room number;

        /// <summary>
        /// The member's converter changes only this Room: it is saved as "Hall", while number
        /// beside it is saved as 1. It starts as Attic, so a failed read can't pass for Hall.
        /// </summary>
        [JsonConverter(typeof(StringEnumConverter))]
        public Room name = Room.Attic;

        public Shade namedType;
        public Room unnamed;
        public Marks combined;
        public List<Room> list = [];
        public Dictionary<Room, Shade> map = [];
    }

    /// <summary>Each member's converter reads what the serializer alone can't: a date saved as seconds since 1970.</summary>
    private sealed class Converted
    {
        /// <summary>
        /// Whole seconds drop the 250 milliseconds of the sample at the first save. The test still
        /// holds because it compares the saved text with the text written after reading, not the
        /// dates.
        /// </summary>
        [JsonConverter(typeof(UnixDateTimeConverter))]
        public DateTime stamp;

        /// <summary>
        /// An item converter applies to each element and not to the list, which stays a JSON array.
        /// </summary>
        [JsonProperty(ItemConverterType = typeof(UnixDateTimeConverter))]
        public List<DateTime> stamps = [];

        /// <summary>
        /// Here it applies to the dictionary's values, while the keys stay plain text.
        /// </summary>
        [JsonProperty(ItemConverterType = typeof(UnixDateTimeConverter))]
        public Dictionary<string, DateTime> byName = [];

        [JsonConverter(typeof(StringEnumConverter))]
        public Shade shade;
    }

    /// <summary>
    /// Several samples break if they pass through a narrower type. A double would turn 1.50 into
    /// 1.5 and cut the 28 decimals of digits, and ulong.MaxValue doesn't fit a long. The bytes are
    /// saved as base64 text: [0, 255, 7] becomes "AP8H".
    /// </summary>
    private sealed class Values
    {
        public long least;
        public ulong most;
        public sbyte small;
        public double fraction;
        public float single;
        public decimal money;
        public decimal digits;
        public char letter;
        public DateTime when;
        public Guid id;
        public TimeSpan span;
        public byte[] bytes = [];
    }
}
