using System.Numerics;

namespace Nestwick.Content.Rooms;

/// <summary>Still pictures of a whole room, without its background. Their pivot is the world's origin.</summary>
public static class RoomPictures
{
    /// <summary>The room as the player finds it: waste, and the marks of whatever can be placed at once.</summary>
    public static Drawing Empty(RoomPlan room) => Compose(
    [
        .. room.Layers,
        .. room.Spots.Select(spot => LayerOf(spot, look: null)),
        .. room.Items.Where(item => item.Dependencies.Count == 0).Select(item => item.Mark),
        .. room.Waste.Select(waste => new Layer(waste.Drawing, waste.Position, waste.Order)),
        room.Character is { BroughtInBy: null } character ? Still(character.Calm, character.Position, character.Order) : null,
    ]);

    /// <summary>The room with every item placed, and with every spot plain or in the look with this index.</summary>
    public static Drawing Furnished(RoomPlan room, int? look) => Compose(
    [
        .. room.Layers,
        .. room.Spots.Select(spot => LayerOf(spot, look)),
        .. room.Items.Select(item => item.Shadow),
        .. room.Items.Where((_, index) => look is null || room.Spots.All(spot => spot.Item != index)).Select(LayerOf),
        room.Character is { } who ? Still(look is null ? who.Calm : who.Happy, who.Position, who.Order) : null,
    ]);

    private static Layer LayerOf(ItemPlan item) =>
        item.Placed is null ? new Layer(item.Drawing, item.Position, item.Order) : Still(item.Placed, item.Position, item.Order);

    private static Layer? LayerOf(SpotPlan spot, int? look) =>
        (look is { } index ? spot.Looks[index].Drawing : spot.Plain) is { } drawing
            ? new Layer(drawing, spot.Position, spot.Order)
            : null;

    private static Layer Still(Figure figure, Vector2 position, int order)
    {
        var bounds = figure.Pieces.Select(piece => piece.Drawing.Bounds.Moved(piece.Pivot)).Aggregate((a, b) => a.Union(b));
        return new Layer(new Drawing(bounds, canvas => figure.Paint(canvas, seconds: 0)), position, order);
    }

    private static Drawing Compose(IEnumerable<Layer?> parts)
    {
        var layers = parts.OfType<Layer>().OrderBy(layer => layer.Order).ToList();
        var bounds = layers.Select(layer => layer.Drawing.Bounds.Moved(layer.Position)).Aggregate((a, b) => a.Union(b));
        return new Drawing(bounds, canvas => layers.ForEach(layer =>
        {
            canvas.Save();
            canvas.Translate(layer.Position.X, layer.Position.Y);
            layer.Drawing.Paint(canvas);
            canvas.Restore();
        }));
    }
}
