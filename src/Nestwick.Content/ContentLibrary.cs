using System.Globalization;
using System.Numerics;
using Nestwick.Content.Json;
using Nestwick.Content.Layout;
using Nestwick.Content.Painting;
using Nestwick.Content.Props;
using Nestwick.Content.Rooms;

namespace Nestwick.Content;

/// <summary>
/// The rooms and props of a content folder. Nothing is read before it is wanted; any thread may ask.
/// Whatever cannot be read throws a <see cref="ContentException"/> that names every fault.
/// </summary>
public sealed class ContentLibrary
{
    /// <summary>A plan takes about a megabyte. This is room for the level being played, the next, and the last two.</summary>
    private const int PlansKept = 4;

    private readonly string folder;
    private readonly SortedDictionary<int, string> rooms = [];
    private readonly OrderedDictionary<int, Lazy<RoomPlan>> recentPlans = [];
    private readonly FaultList listingFaults = new();
    private readonly Lazy<PropCatalogue> props;
    private readonly Lazy<IReadOnlyList<RoomHeader>> headers;

    private ContentLibrary(string folder)
    {
        this.folder = folder;
        props = new(() => new PropCatalogue(folder, FilesIn("props")));
        headers = new(ReadHeaders);
        foreach (var file in FilesIn("rooms"))
        {
            var digits = Path.GetFileName(file).Split('-')[0];
            if (!int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var number) || number < 1)
            {
                listingFaults.Add(file, "", "a room's file is named by its number and a dash, such as 07-attic.json");
            }
            else if (!rooms.TryAdd(number, file))
            {
                listingFaults.Add(file, "", $"room {number} is also {rooms[number]}");
            }
        }

        // Levels are played by number, so nothing after a gap could be reached.
        foreach (var (number, room) in rooms.Where(room => room.Key > 1 && !rooms.ContainsKey(room.Key - 1)))
        {
            listingFaults.Add(room, "", $"there is no room {number - 1}: rooms are numbered from 1 without a gap");
        }
    }

    /// <summary>Every room, in the order of their numbers.</summary>
    public IReadOnlyList<RoomHeader> Rooms => headers.Value;

    /// <summary>The numbers of the rooms, known without reading any of them.</summary>
    public IReadOnlyCollection<int> RoomNumbers => rooms.Keys;

    /// <summary>Every prop, with its file relative to the content folder.</summary>
    public IEnumerable<(string Id, string File)> Props => props.Value.All;

    /// <summary>The faults that make whole files unusable.</summary>
    public IEnumerable<ContentFault> FileFaults => listingFaults.All.Concat(props.Value.FileFaults);

    public static ContentLibrary Load(string folder) => new(folder);

    /// <summary>The room with this <see cref="RoomHeader.Number"/>, laid out. The last few asked for are kept.</summary>
    public RoomPlan Plan(int number)
    {
        Lazy<RoomPlan>? plan;
        lock (recentPlans)
        {
            plan = recentPlans.Remove(number, out plan) ? plan : new(() => LayOut(number).Plan);
            recentPlans.Insert(0, number, plan);
            if (recentPlans.Count > PlansKept)
            {
                recentPlans.RemoveAt(PlansKept);
            }
        }

        return plan.Value;
    }

    /// <summary>A room's <see cref="RoomPlan.Preview"/>, without putting out any plan that is kept.</summary>
    public Drawing Preview(int number) => LayOut(number).Plan.Preview;

    /// <summary>A prop as it looks once placed, in the standard palette; the pivot is its own origin.</summary>
    public Drawing DrawProp(string id, bool turned = false)
    {
        var faults = new FaultList();
        var costume = new Costume(props.Value.Find(id, new Origin("props", id), faults), [], Scale: 1);
        var blank = new Pen(new Sketch(), Palette.Standard(faults), props.Value, faults);
        var sketch = costume.Sketch(blank, turned ? Arrangement.Turn : Matrix4x4.Identity);
        faults.ThrowIfAny();
        return Daub.Bind(sketch.Daubs(Moment.Calm), Vector2.Zero);
    }

    internal (RoomScript Script, RoomPlan Plan) LayOut(int number)
    {
        var file = rooms.GetValueOrDefault(number)
            ?? throw new ContentException([new ContentFault("rooms", "", $"there is no room {number}")]);
        var faults = new FaultList();
        var script = JsonFile.Read(folder, file, faults, root => new RoomScript(root, number, props.Value, faults));
        faults.ThrowIfAny();
        var plan = new RoomPlanner(script!).Plan();
        faults.ThrowIfAny();
        return (script!, plan);
    }

    private IEnumerable<string> FilesIn(string subfolder)
    {
        var path = Path.Combine(folder, subfolder);
        var files = Directory.Exists(path) ? Directory.GetFiles(path, "*.json") : [];
        return files.Select(file => $"{subfolder}/{Path.GetFileName(file)}").Order(StringComparer.Ordinal);
    }

    private List<RoomHeader> ReadHeaders()
    {
        var faults = new FaultList();
        faults.AddRange(listingFaults.All);
        if (rooms.Count == 0)
        {
            faults.Add("rooms", "", $"no rooms were found under {folder}");
        }

        // The rest of each file is not looked at yet, so its fields must not be reported as unknown.
        var read = rooms.Select(room => JsonFile.Load(folder, room.Value, faults) is { } root
            ? RoomScript.ReadHeader(new JsonField(root, room.Value, "", faults), room.Key)
            : null).OfType<RoomHeader>().ToList();
        faults.ThrowIfAny();
        return read;
    }
}
