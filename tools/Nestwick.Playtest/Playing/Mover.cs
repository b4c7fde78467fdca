namespace Nestwick.Playtest;

/// <summary>The part of a <see cref="Player"/> that works in the room: it unpacks, carries, bins and decorates.</summary>
internal sealed class Mover(Hand hand)
{
    /// <summary>How long it takes to see what a thing is and where it goes.</summary>
    private const float ThinkingSeconds = 1.2f;
    private const float SettlingSeconds = 0.2f;

    public void WorkOn(Room room)
    {
        var loose = room.Wastes.Concat(room.UnplacedItems).Where(item => !item.IsComplete).ToList();
        if (loose.Find(item => CanBePlaced(item) && Sight.GripOf(item) is not null) is { } next)
        {
            hand.Wait(ThinkingSeconds);
            Carry(next, () => room.FirstFreeTarget(next)?.targetPosition);
        }
        else if (room.HasItemInFlight || !(TryTap(room.Box.IsClosed ? null : room.Box) || TryTap(NextSpot(room))))
        {
            // What is needed may lie under something that can't be placed yet.
            if (!room.HasItemInFlight && loose.FindLast(item => Sight.GripOf(item) is not null) is { } inTheWay)
            {
                var aside = Maths.Direction((float)hand.Seconds * 100) * 2.5f;
                Carry(inTheWay, () => aside);
            }

            hand.Wait(SettlingSeconds);
        }
    }

    private static bool CanBePlaced(Item item) => item.SceneObject.Get<DependencyChecker>().CheckCompleteItems();

    private static DecorateSelector? NextSpot(Room room) =>
        Array.Find(room.selectors, spot => spot is { IsLive: true, IsComplete: false });

    private bool TryTap(Component? thing)
    {
        if (thing is null || Sight.GripOf(thing) is not { } grip)
        {
            return false;
        }

        hand.Tap(grip);
        hand.Wait(SettlingSeconds);
        return true;
    }

    private void Carry(Item item, Func<Vector2?> destination)
    {
        if (!item.IsAlive() || Sight.GripOf(item) is not { } grip)
        {
            return;
        }

        hand.MoveTo(grip);
        hand.Press();
        hand.Wait(SettlingSeconds);

        // The eye follows the item and not the pointer: the item trails behind, and a small one is held above it.
        for (var attempt = 0; attempt < 2 && item.IsAlive() && item.Draggable.IsDragging && destination() is { } place; attempt++)
        {
            hand.MoveTo(hand.Position + Camera.Main!.WorldToScreen(place) - ScriptedInput.ScreenPointOf(item));
            hand.Wait(SettlingSeconds);
        }

        hand.Release();
    }
}
