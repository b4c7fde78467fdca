namespace Nestwick;

public sealed partial class Room
{
    // Single-precision progress is held against these doubles: 3 of 10 is just above the first, 7 of 10 just below the second.
    private const double Phase2Above = 0.3;
    private const double Phase3Above = 0.7;

    private readonly Dictionary<int, List<TargetInfo>> _dictTarget = [];

    /// <summary>How far along the room is, from 1 to 3, as analytics counts it.</summary>
    public int Phase
    {
        get
        {
            var (placed, total) = GetProcessValue();
            return (double)((float)placed / total) switch
            {
                > Phase3Above => 3,
                > Phase2Above => 2,
                _ => 1,
            };
        }
    }

    private IEnumerable<TargetInfo> Targets => _dictTarget.Values.SelectMany(zone => zone);

    /// <summary>The places of a zone, which must be one of the room's.</summary>
    public IReadOnlyList<TargetInfo> GetTargetInfo(int zoneId) => _dictTarget[zoneId];

    /// <summary>The first place of an item's zone that is neither filled nor spoken for.</summary>
    public TargetInfo? FirstFreeTarget(Item item) => _dictTarget[item.TargetZoneId].Find(target => target.IsFree);

    /// <summary>Whether any waste is still to be binned.</summary>
    public bool CheckHasTrach() => Targets.Any(target => target is { id: TargetInfo.BinZone, isEmpty: true });

    /// <summary>Whether every item is in its place and all waste in the bin.</summary>
    public bool CheckWin() => !Targets.Any(target => target.isEmpty);

    /// <summary>The progress, waste included.</summary>
    public (int Placed, int Total) GetProcessValue() => (Targets.Count(target => !target.isEmpty), _items.Count + _wastes.Count);

    private void BuildTargets()
    {
        foreach (var item in _items)
        {
            var target = item.GetTargetInfo();
            AddTarget(target);
            item.place?.Follow(target, item);
        }

        _wastes.ForEach(_ => AddTarget(trashCan?.GetTargetInfo() ?? throw new InvalidOperationException("Waste needs a bin.")));
    }

    private void AddTarget(TargetInfo target)
    {
        _dictTarget.TryAdd(target.id, []);
        _dictTarget[target.id].Add(target);
    }
}
