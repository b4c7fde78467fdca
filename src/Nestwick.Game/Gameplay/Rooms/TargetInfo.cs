namespace Nestwick;

/// <summary>A place for one item of a zone, or a slot of the bin for one piece of waste.</summary>
public sealed class TargetInfo(int id, Vector2 targetPosition, int targetOrder)
{
    public const int BinZone = -1;

    public readonly int id = id;

    /// <summary>In the world.</summary>
    public readonly Vector2 targetPosition = targetPosition;

    /// <summary>The sorting order that an item takes here.</summary>
    public readonly int targetOrder = targetOrder;

    /// <summary>True until an item has arrived.</summary>
    public bool isEmpty = true;

    /// <summary>An item is on its way here. Two must never head for one place, or the room could not be finished.</summary>
    public bool IsReserved { get; set; }

    public bool IsFree => isEmpty && !IsReserved;
}
