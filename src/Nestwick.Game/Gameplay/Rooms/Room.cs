namespace Nestwick;

/// <summary>The room of a level: its items, their places, the box that they come from, the waste and the bin.</summary>
public sealed partial class Room : Component
{
    private const int FirstShuffledLevel = 4;
    private const float LongestWasteRest = 1;

    /// <summary>The level that it was made for.</summary>
    public int level;

    /// <summary>The parent of the items and the waste.</summary>
    public Transform container = null!;

    /// <summary>An item takes a place when it is dropped nearer to it than this.</summary>
    public float radiusTargetZone = 0.5f;

    /// <summary>How many items leave the box in order before the rest are shuffled.</summary>
    public int numItemStartRandom = 5;

    public Box box = null!;
    public TrashCan? trashCan;
    public DecorateSelector[] selectors = [];

    private readonly List<Item> _items = [];
    private readonly List<Item> _wastes = [];
    private readonly List<Item> _unplacedItems = [];
    private bool _showBox;
    private bool _showTrashCan;

    public event Action<Item>? OnMouseDownItem;

    public event Action<Item>? OnMouseUpItem;

    /// <summary>Raised for waste too.</summary>
    public event Action<Item>? OnCompleteItem;

    public float RadiusTargetZone => radiusTargetZone;

    public Box Box => box;

    /// <summary>Everything that comes out of the box, in the order of the room.</summary>
    public IReadOnlyList<Item> Items => _items;

    public IReadOnlyList<Item> Wastes => _wastes;

    /// <summary>The items that are out of the box and have not reached a place, in the order in which they landed.</summary>
    public IReadOnlyList<Item> UnplacedItems => _unplacedItems;

    /// <summary>Whether a tap on the box has picked an item that is yet to land.</summary>
    public bool HasItemInFlight => _items.Exists(static item => item.IsReleased && !item.HasLanded);

    /// <summary>Empties a newly built room: each item's position becomes a place, and the item goes into the box.</summary>
    public void Init()
    {
        foreach (var item in container.Children.Select(child => child.SceneObject.Find<Item>()).OfType<Item>())
        {
            Log.Info($"Item: {item.SceneObject.Name} - Tag: {item.SceneObject.Tag}");
            item.Init(this);
            (item.IsWaste ? _wastes : _items).Add(item);
        }

        _wastes.ForEach(waste => waste.After(Chance.Range(0, LongestWasteRest), waste.StartBobbing).InRealTime());
        BuildTargets();
        _items.ForEach(item => item.SceneObject.SetActive(false));
        box.SceneObject.SetActive(false);
        if (_wastes.Count > 0)
        {
            ShowTrashCan();
        }

        InitCharacter();
        Array.ForEach(selectors, selector => selector.OnSetup(level));
    }

    /// <summary>Takes the next item out of the box. The room's last item always comes last.</summary>
    public (Item Item, bool IsLast) SpawnItemsFromBox()
    {
        var waiting = _items[..^1].FindAll(item => !item.IsReleased);
        var next = waiting switch
        {
            [] => _items[^1],
            [var first, ..] when LeavesInOrder(first) => first,
            _ => Chance.Pick(waiting),
        };

        // Now, not when it is shot: a second tap may come in between.
        next.IsReleased = true;
        return (next, waiting.Count == 0);
    }

    public void ShowBox()
    {
        if (!_showBox)
        {
            _showBox = true;
            box.SceneObject.SetActive(true);
            box.EffectStartLevel();
        }
    }

    public void ShowTrashCan()
    {
        if (!_showTrashCan)
        {
            _showTrashCan = true;
            trashCan?.EffectShow();
        }
    }

    public void HideTrashCan()
    {
        if (_showTrashCan)
        {
            _showTrashCan = false;
            trashCan?.EffectHide();
        }
    }

    /// <summary>Whether it has anything to decorate.</summary>
    public bool CheckMode() => selectors.Length > 0;

    /// <summary>Whether every decoration spot has been given a look.</summary>
    public bool CheckCompletePhase1() => selectors.All(selector => selector.IsComplete);

    public void ShowSelector() => Array.ForEach(selectors, selector => selector.Appear());

    public void HideSelector() => Array.ForEach(selectors, selector => selector.SceneObject.SetActive(false));

    internal void NoteLanded(Item item) => _unplacedItems.Add(item);

    internal void NoteGrabbed(Item item)
    {
        SwingLidFor(item, open: true);
        OnMouseDownItem?.Invoke(item);
    }

    internal void NoteReleased(Item item)
    {
        SwingLidFor(item, open: false);
        OnMouseUpItem?.Invoke(item);
    }

    internal void NotePlaced(Item item)
    {
        if (!CheckHasTrach())
        {
            HideTrashCan();
            ShowBox();
        }

        _unplacedItems.Remove(item);
        OnCompleteItem?.Invoke(item);
    }

    private bool LeavesInOrder(Item item) =>
        GameplayManager.Instance.currentLevel < FirstShuffledLevel || _items.IndexOf(item) < numItemStartRandom;

    private void SwingLidFor(Item item, bool open)
    {
        if (item.IsWaste)
        {
            trashCan?.SwingLid(open);
        }
    }
}
