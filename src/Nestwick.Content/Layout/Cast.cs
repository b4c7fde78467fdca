/*
 * Builds the things of a room from its placements. The constructor stands each placement, and
 * Stand first finds and stands whatever it rests on, so a support may come later in the file than
 * its load. Finished things are kept by placement, so later lookups return the same ones.
 */
using Nestwick.Content.Json;
using Nestwick.Content.Props;

namespace Nestwick.Content.Layout;

/// <summary>All the things of a room, each stood on whatever it names, and found by id.</summary>
internal sealed class Cast
{
    private readonly IReadOnlyList<Placement> placements;
    private readonly Dictionary<Placement, Thing?> things = [];
    private readonly Pen blank;

    public Cast(IReadOnlyList<Placement> placements, Pen blank)
    {
        (this.placements, this.blank) = (placements, blank);
        // Stand searches the placements and reports through the blank pen, so both must be
        // assigned before this.
        All = [.. placements.Select(Stand).OfType<Thing>()];
    }

    /// <summary>In the order of the room's file.</summary>
    public IReadOnlyList<Thing> All { get; }

    public IEnumerable<Thing> this[Role role] => All.Where(thing => thing.Role == role);

    private FaultList Faults => blank.Faults;

    public Thing? Find(Mention mention) => Look(mention) is { } placement ? Stand(placement) : null;

    public IEnumerable<Thing> Find(IEnumerable<Mention> mentions) => mentions.Select(Find).OfType<Thing>();

    /// <summary>
    /// An id that is shared gives nothing, just as an unknown one does, rather than the first
    /// match.
    /// </summary>
    private Placement? Look(Mention mention)
    {
        var named = placements.Where(placement => placement.Id == mention.Id).ToList();
        if (named.Count != 1)
        {
            Faults.Add(mention.Origin.Fault(named.Count == 0
                ? $"nothing in the room is called \"{mention.Id}\""
                : $"{named.Count} things are called \"{mention.Id}\"; give the one you mean an id"));
        }

        return named.Count == 1 ? named[0] : null;
    }

    private Thing? Stand(Placement placement)
    {
        // An empty entry stands for a thing that is still waiting for its support.
        if (!things.TryAdd(placement, null))
        {
            // If A is on B and B on A, standing A leads through B back to A, whose entry is still
            // null. The fault names A, B is built without a support, and then A is built on B.
            if (things[placement] is null)
            {
                Faults.Add(placement.Origin.Fault($"dependency circle: \"{placement.Id}\" ends up standing on itself"));
            }

            return things[placement];
        }

        var support = placement.On is { } on ? Find(on) : null;
        // Scenery, or no support, suits every role; an item carries only items and characters.
        // Other pairs are reported, and the thing is built all the same.
        if ((support?.Role, placement.Role) is not ((null or Role.Scenery, _) or (Role.Item, Role.Item or Role.Character)))
        {
            Faults.Add(placement.On!.Origin.Fault($"\"{placement.Id}\" would float while \"{placement.On.Id}\" is not there"));
        }

        return things[placement] = new Thing(placement, placement.Costume, support, blank);
    }
}
