using System.Numerics;
using Nestwick.Content.Json;
using Nestwick.Content.Painting;

namespace Nestwick.Content.Layout;

/// <summary>Which items are interchangeable, what each must wait for, and the order in which they leave the box.</summary>
internal sealed class Zoning
{
    private readonly Dictionary<Thing, int> zones = [];
    private readonly Dictionary<int, List<Thing>> needs = [];
    private readonly List<Thing> released = [];

    public Zoning(Cast cast, Palette palette, FaultList faults)
    {
        var items = cast[Role.Item].ToList();
        var looks = new Dictionary<(string, Matrix4x4), int>();
        foreach (var item in items)
        {
            var look = (item.Costume.Key(palette), item.Transform);
            zones[item] = looks.TryGetValue(look, out var zone) ? zone : looks[look] = looks.Count;
        }

        // Any item may take any place of its zone, so it waits for what all those places need; and a place is surely filled
        // only once its whole zone is.
        foreach (var zone in items.GroupBy(ZoneOf))
        {
            var needed = zone.SelectMany(item => item.Supports.Concat(cast.Find(item.Placement.Needs)))
                .Where(zones.ContainsKey).Select(ZoneOf).ToHashSet();
            needs[zone.Key] = [.. items.Where(item => needed.Contains(ZoneOf(item)))];
        }

        var supports = needs.Values.SelectMany(needed => needed).ToHashSet();
        SupportCount = supports.Count;
        Release([.. items.OrderByDescending(supports.Contains)], faults);
    }

    public IReadOnlyList<Thing> ReleaseOrder => released;

    /// <summary>How many items at the head of the release order are needed by others.</summary>
    public int SupportCount { get; }

    public int ZoneOf(Thing item) => zones[item];

    public int IndexOf(Thing item) => released.IndexOf(item);

    public bool IsAloneInZone(Thing item) => zones.Values.Count(zone => zone == ZoneOf(item)) == 1;

    public IReadOnlyList<Thing> NeedsOf(Thing item) => needs[ZoneOf(item)];

    private void Release(List<Thing> waiting, FaultList faults)
    {
        while (waiting.Find(item => NeedsOf(item).All(released.Contains)) is { } ready)
        {
            waiting.Remove(ready);
            released.Add(ready);
        }

        if (waiting.Count > 0)
        {
            var names = string.Join(", ", waiting.Select(item => item.Placement.Id).Distinct());
            faults.Add(waiting[0].Fault($"is held up by a dependency circle among {names} (items that look alike count as one)"));
        }
    }
}
