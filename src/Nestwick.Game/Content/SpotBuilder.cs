/*
 * Sets up one spot as a surface sprite with a tappable marker below it, and registers a sprite for
 * each look. Names, icons and skins all follow the order of the spot's looks, so one index picks
 * the same look in each. A spot that restyles an item also gives it a skeleton with a skin per
 * look, which needs the items already built and in plan order.
 */
using Nestwick.Content.Rooms;

namespace Nestwick;

/// <summary>Builds a decoration spot: what it restyles, its marker, and the packaged sprites of its looks.</summary>
internal static class SpotBuilder
{
    /// <summary>A little more than the marker covers.</summary>
    private const float TapRadius = 0.6f;

    private const float PulseScale = 1.12f;

    public static DecorateSelector Build(Room room, SpotPlan spot, RoomPlan plan, List<Item> items)
    {
        // Kinds are matched by name, so one without a namesake in EItemType throws here.
        var type = Enum.Parse<DecorateSelector.EItemType>(spot.Kind.ToString());
        var names = spot.Looks.Select((_, index) => DecorateSelector.SpriteName(type, index)).ToArray();
        foreach (var (name, look) in names.Zip(spot.Looks))
        {
            // Registers only a way to get the sprite: RoomSprites.Of runs when the lambda is
            // called.
            Assets.Register($"{DecorateSelector.FolderOf(room.level)}/{name}", () => RoomSprites.Of(look.Drawing));
        }

        var plain = spot.Plain is null ? null : RoomSprites.Of(spot.Plain);
        var surface = room.Transform.AddSprite(type.ToString(), plain, spot.Order, spot.Position);
        var marker = new SceneObject("Spot", surface.Transform);
        marker.Transform.Position = new Vector3(spot.Marker, 0);
        // Eight corners, 45 degrees apart, form an octagon that reaches 0.6 at its corners and
        // about 0.55 at the middle of each side.
        marker.Add(new PolygonCollider { Points = [.. Enumerable.Range(0, 8).Select(i => Maths.Direction(45 * i) * TapRadius)] });

        var invitation = marker.Transform.AddSprite("Draw", Art.Get("play/spot-draw"), DrawOrder.Marker);
        invitation.Transform.ScaleTo(PulseScale, 0.6f, Ease.InOutSine).Yoyo();
        // Index 0 is a real item; only null means that the spot restyles none.
        if (spot.Item is { } restyled)
        {
            Dress(items[restyled], plan.Items[restyled], [.. names.Zip(spot.Looks, (name, look) => (name, look.Skin))]);
        }

        return marker.Add(new DecorateSelector
        {
            type = type,
            isItem = spot.Item is not null,
            item = spot.Item is { } index ? items[index] : null,
            imgDraw = invitation,
            imgUse = Tick(marker.Transform),
            icons = [.. spot.Looks.Select(look => RoomSprites.Of(look.Icon))],
        });
    }

    // Small and to one side: a full marker would hide the very lamp whose looks the player is trying.
    private static SpriteRenderer Tick(Transform marker)
    {
        var tick = marker.AddSprite("Use", Art.Get("play/spot-use"), DrawOrder.Marker, new Vector2(0.34f, -0.34f));
        tick.Transform.LocalScale = new Vector3(0.55f);
        return tick.Hidden();
    }

    private static void Dress(Item item, ItemPlan source, (string Name, Figure Figure)[] skins)
    {
        // An item without a placed figure gets a still one of its loose drawing. Animate then
        // reuses any player that the item already has and swaps its skeleton for the dressed one.
        var plain = source.Placed ?? Figures.Still(source.Drawing);
        item.SceneObject.Add(new ItemAnimationController
        {
            item = item,
            skeletonAnimation = item.Animate(Figures.Dressed(item.animationName, plain, skins)),
            skinNames = [.. skins.Select(skin => skin.Name)],
        });
    }
}
