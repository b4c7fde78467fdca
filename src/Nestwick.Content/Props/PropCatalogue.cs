using Nestwick.Content.Json;
using Newtonsoft.Json.Linq;

namespace Nestwick.Content.Props;

/// <summary>Every prop by its id. A prop is read when it is first wanted, and its faults go to whoever wants it.</summary>
internal sealed class PropCatalogue
{
    private readonly OrderedDictionary<string, Entry> entries = [];
    private readonly FaultList fileFaults = new();

    public PropCatalogue(string folder, IEnumerable<string> files)
    {
        foreach (var file in files)
        {
            var root = JsonFile.Load(folder, file, fileFaults);
            if (root is not (null or JObject))
            {
                fileFaults.Add(file, "", "expected an object of props by id");
            }

            foreach (var member in (root as JObject ?? []).Properties().ToList())
            {
                // Taken out of its file, a prop's JSON can be freed as soon as the prop is read.
                member.Remove();
                if (!entries.TryAdd(member.Name, new Entry(file, new(() => Read(file, member)))))
                {
                    var first = entries[member.Name];
                    first.Clashes.Add(new(file, member.Name, $"this id is also used in {first.File}"));
                }
            }
        }
    }

    /// <summary>The faults that made whole files unusable.</summary>
    public IReadOnlyList<ContentFault> FileFaults => fileFaults.All;

    public IEnumerable<(string Id, string File)> All => entries.Select(entry => (entry.Key, entry.Value.File));

    public Prop? Find(string id, Origin wantedBy, FaultList faults)
    {
        if (entries.TryGetValue(id, out var entry))
        {
            faults.AddRange(entry.Clashes.Concat(entry.Reading.Value.Faults));
            return entry.Reading.Value.Prop;
        }

        // The prop may well be in a file that could not be read.
        faults.Add(wantedBy.Fault($"unknown prop \"{id}\""));
        faults.AddRange(FileFaults);
        return null;
    }

    private static (Prop Prop, IReadOnlyList<ContentFault> Faults) Read(string file, JProperty member)
    {
        var faults = new FaultList();
        return (JsonFile.Read(member.Value, file, member.Name, faults, field => Prop.Read(member.Name, field)), faults.All);
    }

    private sealed record Entry(string File, Lazy<(Prop Prop, IReadOnlyList<ContentFault> Faults)> Reading)
    {
        public List<ContentFault> Clashes { get; } = [];
    }
}
