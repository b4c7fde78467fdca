namespace Nestwick;

/// <summary>How the hint and the magnet send a loose item to its place, whatever it is still waiting to rest on.</summary>
internal static class HomingFlight
{
    private const float Swell = 1.2f;

    /// <summary>Whether the current room has a loose item that is not on its way already.</summary>
    public static bool IsPossible => Candidates().Count > 0;

    /// <summary>Sends off one loose item, chosen at random, if there is any.</summary>
    public static Item? SendOne(float seconds)
    {
        if (Candidates() is not [_, ..] candidates)
        {
            return null;
        }

        var item = Chance.Pick(candidates);
        var target = item.Room.FirstFreeTarget(item)!;
        var body = item.Transform;
        item.Draggable.EndDrag();
        body.KillTweens();
        item.SetCurrentTargetInfo(target);
        item.SetSortingOrder(DraggableItem.HeldOrder);
        item.SetSelected(true);
        item.IsComplete = true;

        body.MoveTo(new Vector3(target.targetPosition, 0), seconds, Ease.OutBack).Overshoot(2);
        body.RotateTo(0, seconds);
        body.ScaleTo(item.OriginalScale * Swell, seconds, Ease.InBack).OnComplete(() =>
        {
            body.ScaleTo(item.OriginalScale, seconds * 0.5f, Ease.OutBack);
            item.CompleteItem();
        });
        return item;
    }

    private static List<Item> Candidates() => GameplayManager.Instance is { HasRoom: true } level
        ? [.. level.CurrentZoom.UnplacedItems.Where(item => !item.IsComplete)]
        : [];
}
