namespace Nestwick;

/// <summary>Something to put in its place, or a piece of waste to put in the bin.</summary>
public sealed partial class Item : Component
{
    public const string WasteTag = "waste";

    /// <summary>Items of one zone fit each other's places.</summary>
    public int targetZoneId = TargetInfo.BinZone;

    /// <summary>Held above the finger, which would hide it.</summary>
    public bool liftEnabled;

    public KeySound completeSound = KeySound.CompleteItem;

    /// <summary>What shows at the place where it stands in the finished room.</summary>
    public PlaceTraces? place;

    private PolygonCollider _collider2D = null!;
    private DependencyChecker _dependencyChecker = null!;
    private bool _canDrag;

    public event Action? OnCompleteItem;

    /// <summary>Whether it is in its place, or on its way there.</summary>
    public bool IsComplete { get; set; }

    /// <summary>Whether a tap on the box has picked it.</summary>
    public bool IsReleased { get; internal set; }

    /// <summary>Whether its flight from the box is over. Waste has none.</summary>
    public bool HasLanded { get; private set; }

    public Room Room { get; private set; } = null!;

    public DraggableItem Draggable { get; private set; } = null!;

    /// <summary>The place that it has reserved or filled.</summary>
    public TargetInfo? CurrentTargetInfo { get; private set; }

    public int TargetZoneId => targetZoneId;

    public Vector3 OriginalScale => Draggable.OriginalScale;

    public bool IsLiftEnabled => liftEnabled;

    public bool IsWaste => SceneObject.Tag == WasteTag;

    public void Init(Room room)
    {
        Room = room;
        (IsComplete, CurrentTargetInfo, _canDrag, HasLanded) = (false, null, false, IsWaste);
        _collider2D.Enabled = true;
        _spriteRenderer.Enabled = true;
        if (useAnimation)
        {
            InitAnimation();
        }
    }

    public bool CanDrag() => _canDrag;

    /// <summary>A new, empty place where the item now stands.</summary>
    public TargetInfo GetTargetInfo() => new(targetZoneId, Transform.Position.XY, _spriteRenderer.SortingOrder);

    /// <summary>Chooses its place, which no other item can take from then on.</summary>
    public void SetCurrentTargetInfo(TargetInfo target)
    {
        CurrentTargetInfo?.IsReserved = false;
        CurrentTargetInfo = target;
        target.IsReserved = true;
    }

    public void StartBobbing()
    {
        if (!IsComplete)
        {
            Draggable.SetBob(true);
            _canDrag = true;
        }
    }

    /// <summary>Lists it as loose, once: when its flight from the box ends, or when it is caught on the way.</summary>
    public void Land()
    {
        if (!HasLanded)
        {
            (HasLanded, _canDrag) = (true, true);
            Room.NoteLanded(this);
        }
    }

    /// <summary>Chooses the nearest free place of its zone within reach of a point, once its supports are placed.</summary>
    public bool CanDropToTargetZone(float x, float y)
    {
        if (!_dependencyChecker.CheckCompleteItems())
        {
            return false;
        }

        var nearest = Room.GetTargetInfo(targetZoneId).Where(target => target.IsFree).MinBy(DistanceTo);
        if (nearest is not null && DistanceTo(nearest) < Room.RadiusTargetZone)
        {
            SetCurrentTargetInfo(nearest);
        }

        return CurrentTargetInfo is not null;

        float DistanceTo(TargetInfo target) => Vector2.Distance(new Vector2(x, y), target.targetPosition);
    }

    /// <summary>Fills the chosen place, and tells everyone who cares.</summary>
    public void CompleteItem()
    {
        var target = CurrentTargetInfo ?? throw new InvalidOperationException($"\"{SceneObject.Name}\" has chosen no place.");
        (IsComplete, _canDrag, target.isEmpty) = (true, false, false);
        SetSortingOrder(target.targetOrder);
        SetSelected(false);
        _collider2D.Enabled = false;
        looseCue?.SetActive(false);

        GameplayManager.Instance.UpdateProcess();
        GameplayManager.Instance.CheckWin();
        Room.NotePlaced(this);
        OnCompleteItem?.Invoke();

        EffectManager.Instance.EffectComplete(Transform.Position, DataManager.Record.AddStar, _collider2D);
        if (useAnimation)
        {
            PlayAnimation();
        }

        SoundManager.Instance.TapVibrate();
        SoundManager.Instance.PlayRandomSound(completeSound);
        TutorialManager.Instance.StopEffectTut();
        TutorialManager.Instance.StopHind();
        TutorialManager.Instance.CompleteTutItem();
    }

    protected override void OnCreate()
    {
        _spriteRenderer = SceneObject.Get<SpriteRenderer>();
        _collider2D = SceneObject.Get<PolygonCollider>();
        _dependencyChecker = SceneObject.Get<DependencyChecker>();
        Draggable = SceneObject.Get<DraggableItem>();
    }
}
