/*
 * Turns a RoomPlan into a live Room. Scenery and marks hang straight under the room, while loose
 * items and waste go into its "Items" container. The order of steps in Build matters, because
 * plans refer to items by index: the items are built first, in plan order, and only then the
 * dependencies, spots and character that look them up. A builder makes its room as it is created
 * itself, so each room needs a builder of its own.
 */
using Nestwick.Content.Rooms;

namespace Nestwick;

/// <summary>Builds the objects of a room from its plan, with every item standing at its place.</summary>
internal sealed class RoomBuilder(RoomPlan plan)
{
    private const float DropRadius = 0.8f;

    private readonly Room room = new SceneObject(plan.Header.Name).Add<Room>();

    public Room Build()
    {
        // SpotBuilder reads this level to name the folder of its sprites, so it is set before any
        // spot is built.
        room.level = plan.Header.Number;
        room.radiusTargetZone = DropRadius;
        // Raises the room's own count only when the plan orders more: 3 against 5 becomes 5, while
        // 3 against 2 stays 3.
        room.numItemStartRandom = Math.Max(room.numItemStartRandom, plan.OrderedItemCount);
        room.container = new SceneObject("Items", room.Transform).Transform;
        foreach (var layer in plan.Layers)
        {
            Show("Scenery", layer);
        }

        // The list is filled at once, as a lazy query would build the items anew each time it was
        // walked. An item may depend on a later one, so the links wait until all exist.
        var items = plan.Items.Select(BuildItem).ToList();
        foreach (var (item, itemPlan) in items.Zip(plan.Items))
        {
            item.SceneObject.Get<DependencyChecker>().dependencyItems = [.. itemPlan.Dependencies.Select(index => items[index])];
        }

        foreach (var waste in plan.Waste)
        {
            BuildWaste(waste);
        }

        room.box = BoxBuilder.Build(room);
        room.trashCan = plan.Waste.Count > 0 ? BinBuilder.Build(room.Transform) : null;
        room.selectors = [.. plan.Spots.Select(spot => SpotBuilder.Build(room, spot, plan, items))];
        if (plan.Character is { } who)
        {
            var skeleton = Figures.Acting((room.animationNameBefore, who.Calm), (room.animationNameIdle, who.Happy));
            room.character = room.Transform.AddSkeleton(who.Name, skeleton, who.Order, who.Position);
            room.characterInItem = who.BroughtInBy is { } index ? items[index] : null;
        }

        return room;
    }

    private static KeySound SoundOf(SoundFamily family) => family switch
    {
        SoundFamily.Cloth => KeySound.CompleteItemCloth,
        SoundFamily.Glass => KeySound.CompleteItemGlass,
        SoundFamily.Metal => KeySound.CompleteItemMental,
        SoundFamily.Small => KeySound.CompleteItemSmall,
        _ => KeySound.CompleteItem,
    };

    private Item BuildItem(ItemPlan source)
    {
        var item = BuildLoose(source.Name, new(source.Drawing, source.Position, source.Order), source.Collider);
        item.targetZoneId = source.Zone;
        item.liftEnabled = source.IsLifted;
        item.completeSound = SoundOf(source.Sound);
        // The mark and the shadow are children of the room and not of the item, so they stay put
        // when the item moves.
        item.place = new SceneObject($"Place of {source.Name}", room.Transform).Add(new PlaceTraces
        {
            mark = Show("Mark", source.Mark),
            shadow = source.Shadow is { } shadow ? Show("Shadow", shadow) : null,
        });
        if (source.Placed is { } figure)
        {
            item.Animate(Figures.Acting((item.animationName, figure)));
        }

        return item;
    }

    private void BuildWaste(WastePlan source)
    {
        var waste = BuildLoose(source.Name, new(source.Drawing, source.Position, DrawOrder.Waste), source.Collider);
        waste.SceneObject.Tag = Item.WasteTag;
        LooseCues.Whiff(waste.Transform);
    }

    private Item BuildLoose(string name, Content.Rooms.Layer look, IEnumerable<Vector2> outline)
    {
        var body = Show(name, look, room.container).SceneObject;
        body.Add(new PolygonCollider { Points = [.. outline] });
        body.Add<DependencyChecker>();
        // The inner Add runs first, so the draggable part is handed the Item that already sits on
        // the body, and that same Item is returned.
        var item = body.Add(new DraggableItem { item = body.Add<Item>() }).item;
        item.looseCue = LooseCues.Rim(item, look.Drawing);
        return item;
    }

    private SpriteRenderer Show(string name, Content.Rooms.Layer layer, Transform? parent = null) =>
        (parent ?? room.Transform).AddSprite(name, RoomSprites.Of(layer.Drawing), layer.Order, layer.Position);
}
