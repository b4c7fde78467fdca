using Nestwick.Content;
using Nestwick.Content.Rooms;
using SkiaSharp;

namespace Nestwick.Tests;

/// <summary>A small room of white squares, so that tests of the rules don't depend on what the authored rooms hold.</summary>
/// <param name="Zones">The zone of each item. The places lie in rows above where the box's shots land.</param>
internal sealed record TestRoom(params int[] Zones)
{
    private const float Half = 0.3f;

    private static readonly Vector2[] Outline = [new(-Half, -Half), new(Half, -Half), new(Half, Half), new(-Half, Half)];

    public int Waste { get; init; }

    public int Spots { get; init; } = 2;

    public float Spacing { get; init; } = 1.2f;

    /// <summary>The last item rests on the first.</summary>
    public bool IsStacked { get; init; }

    /// <summary>The first spot restyles the first item.</summary>
    public bool HasRestyledItem { get; init; }

    private static Drawing Square => new(new Area(-Half, -Half, Half, Half), canvas => canvas.Clear(SKColors.White));

    public RoomPlan Plan() => new()
    {
        Header = new RoomHeader(Number: 99, "test.json", "Test room", TimeLimit: 100),
        Background = Square,
        Layers = [],
        Items = [.. Zones.Select(Item)],
        OrderedItemCount = 0,
        Waste = [.. Enumerable.Range(0, Waste).Select(i => new WastePlan($"Waste {i}", Square, new(-2.8f, -2 + i), 0, Outline))],
        Spots = [.. Enumerable.Range(0, Spots).Select(Spot)],
        Character = null,
    };

    private Vector2 PlaceOf(int index) => new(-2.4f + (index % 5 * Spacing), 4.4f - (index / 5 * Spacing));

    private ItemPlan Item(int zone, int index) => new()
    {
        Name = $"Item {index}",
        Drawing = Square,
        Position = PlaceOf(index),
        Order = 100 + (RoomPlan.OrderStep * index),
        Collider = Outline,
        Zone = zone,
        Dependencies = IsStacked && index == Zones.Length - 1 ? [0] : [],
        IsLifted = false,
        Sound = SoundFamily.Wood,
        Placed = null,
        Mark = new(Square, PlaceOf(index), 10),
        Shadow = new(Square, PlaceOf(index), 20),
    };

    private SpotPlan Spot(int index) => new()
    {
        Kind = (SpotKind)index,
        Position = PlaceOf(index),
        Order = 0,
        Marker = new(-1.5f + (3 * index), 1),
        Plain = HasRestyledItem && index == 0 ? null : Square,
        Looks = [.. Enumerable.Range(0, SpotPlan.LookCount).Select(_ => new Look(Square, Figures.Still(Square), Square))],
        Item = HasRestyledItem && index == 0 ? 0 : null,
    };
}
