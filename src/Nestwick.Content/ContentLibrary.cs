using System.Globalization;
using System.Numerics;
using Nestwick.Content.Json;
using Nestwick.Content.Layout;
using Nestwick.Content.Painting;
using Nestwick.Content.Props;
using Nestwick.Content.Rooms;

namespace Nestwick.Content;

/// <summary>
/// The rooms and props of a content folder. Nothing is read before it is wanted, and then only once; any thread may ask.
/// Whatever cannot be read throws a <see cref="ContentException"/> that names every fault.
/// </summary>
public sealed class ContentLibrary
{
    private readonly string folder;
    private readonly SortedDictionary<int, RoomFile> rooms = [];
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
            else if (!rooms.TryAdd(number, new RoomFile(file, new(() => LayOut(file, number)))))
            {
                listingFaults.Add(file, "", $"room {number} is also {rooms[number].Name}");
            }
        }

        // Levels are played by number, so nothing after a gap could be reached.
        foreach (var (number, room) in rooms.Where(room => room.Key > 1 && !rooms.ContainsKey(room.Key - 1)))
        {
            listingFaults.Add(room.Name, "", $"there is no room {number - 1}: rooms are numbered from 1 without a gap");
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

    /// <summary>The room with this <see cref="RoomHeader.Number"/>, laid out.</summary>
    public RoomPlan Plan(int number) => Room(number).Plan;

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

    internal (RoomScript Script, RoomPlan Plan) Room(int number) => rooms.TryGetValue(number, out var room)
        ? room.Layout.Value
        : throw new ContentException([new ContentFault("rooms", "", $"there is no room {number}")]);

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
        var read = rooms.Select(room => JsonFile.Load(folder, room.Value.Name, faults) is { } root
            ? RoomScript.ReadHeader(new JsonField(root, room.Value.Name, "", faults), room.Key)
            : null).OfType<RoomHeader>().ToList();
        faults.ThrowIfAny();
        return read;
    }

    private (RoomScript, RoomPlan) LayOut(string file, int number)
    {
        var faults = new FaultList();
        var script = JsonFile.Read(folder, file, faults, root => new RoomScript(root, number, props.Value, faults));
        faults.ThrowIfAny();
        var plan = new RoomPlanner(script!).Plan();
        faults.ThrowIfAny();
        return (script!, plan);
    }

    private sealed record RoomFile(string Name, Lazy<(RoomScript Script, RoomPlan Plan)> Layout);
}
