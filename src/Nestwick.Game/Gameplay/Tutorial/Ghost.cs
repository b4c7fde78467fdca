/*
 * Copies the item's scene object into its room, sets the copy down at the target and switches off
 * what would let it pass for a real item. The caller keeps the returned transform and destroys its
 * scene object to end the hint.
 */
namespace Nestwick;

/// <summary>A small, grey, blinking copy of an item that shows where the item belongs.</summary>
internal static class Ghost
{
    private const float Scale = 0.65f;
    private const float BlinkTime = 1;

    private static readonly Color Grey = new(0.75f, 0.75f, 0.75f, 0.8f);

    public static Transform Raise(Item item, TargetInfo target)
    {
        var copy = item.SceneObject.Copy(item.Room.Transform);
        copy.Name = "Ghost";
        var body = copy.Transform;
        (body.Position, body.LocalScale, body.LocalAngle) = (new Vector3(target.targetPosition, 0), new Vector3(Scale), 0);
        var twin = copy.Get<Item>();
        twin.SetSortingOrder(target.targetOrder);
        twin.SetSelected(false);
        twin.looseCue?.SetActive(false);
        copy.Get<PolygonCollider>().Enabled = false;
        foreach (var sprite in copy.FindBelow<SpriteRenderer>())
        {
            sprite.Color = Grey;
        }

        // Comes after the tint, which sets alpha to 0.8: the fade runs from there to 0.5, then
        // swings between 0.5 and 1.
        var main = copy.Get<SpriteRenderer>();
        main.FadeTo(0.5f, BlinkTime).OnComplete(() => main.FadeTo(1, BlinkTime, Ease.InOutSine).Yoyo());
        return body;
    }
}
