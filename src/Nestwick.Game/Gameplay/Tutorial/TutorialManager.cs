namespace Nestwick;

/// <summary>Until the first win, shows an idle player what to do: a hand on the box or a spot, or an item's ghost.</summary>
public sealed class TutorialManager : Singleton<TutorialManager>
{
    // Seconds of idleness before the next hint.
    private const float ShortWait = 0.1f;
    private const float UsualWait = 1;
    private const float PractisedWait = 5;

    private const float HandSpeed = 1;

    public Template handTemplates = null!;
    public SceneObject panelTutZoom = null!;

    /// <summary>After about this many placements the hints stop hurrying.</summary>
    public int instantTutorialItemCount = 50;

    private readonly List<Transform> hands = [];
    private float waitTutTime;
    private float constwaitTutTime = ShortWait;
    private int _countTut;
    private Tween? seqTut;

    /// <summary>The player has acted since the last check.</summary>
    public bool HasAction { get; set; } = true;

    /// <summary>The player has chosen to decorate.</summary>
    public bool IsRenovate { get; set; }

    public IReadOnlyList<Transform> Hands => hands;

    /// <summary>The ghost item, while there is one.</summary>
    public Transform? spawnedHint { get; private set; }

    public void Init()
    {
        _countTut = 0;
        StopEffectTut();
        StopHind();
        panelTutZoom.SetActive(false);
    }

    /// <summary>Takes the hand away and starts the wait over.</summary>
    public void StopEffectTut()
    {
        StopTut();
        SetHasAction();
    }

    public void SetHasAction() => (waitTutTime, HasAction) = (0, true);

    /// <summary>Takes the ghost away.</summary>
    public void StopHind()
    {
        spawnedHint?.SceneObject.Destroy();
        spawnedHint = null;
    }

    /// <summary>Takes the hand away.</summary>
    public void StopTut()
    {
        seqTut?.Kill();
        seqTut = null;
        hands.ForEach(static hand => hand.SceneObject.Destroy());
        hands.Clear();
    }

    public void CompleteTutItem() => _countTut++;

    /// <summary>Switches the tutorial off for good.</summary>
    public void CompleteTut()
    {
        DataManager.tut = 1;
        StopTut();
        StopHind();
    }

    public void ShowTutZoom() => panelTutZoom.SetActive(true);

    public void HideTutZoom()
    {
        if (panelTutZoom.IsActive)
        {
            panelTutZoom.SetActive(false);
            StopEffectTut();
        }
    }

    /// <summary>Shows a ghost of the item at a place, unless there is a ghost already.</summary>
    public void ShowTutItem(Item item, TargetInfo target) => spawnedHint ??= Ghost.Raise(item, target);

    /// <summary>Shows a hand that goes from one point to another and taps, over and over.</summary>
    public void MoveBetween(Vector3 start, Vector3 target, float speed)
    {
        var hand = handTemplates.Instantiate().Transform;
        hands.Add(hand);
        hand.Position = start;
        seqTut = new Sequence(hand)
            .Then(hand.MoveTo(target, Vector3.Distance(start, target) / speed, Ease.InQuad))
            .Then(hand.ScaleTo(1.1f, 0.2f, Ease.OutBack))
            .Then(hand.ScaleTo(1, 0.3f, Ease.InBack))
            .Repeat();
    }

    protected override void OnAwake() { }

    protected override void OnUpdate()
    {
        if (DataManager.tut != 0 || !GameplayManager.Instance.HasRoom)
        {
            return;
        }

        waitTutTime += Clock.Delta;
        if (HasAction && waitTutTime > constwaitTutTime)
        {
            (waitTutTime, HasAction) = (0, false);
        }

        if (!HasAction && seqTut is null && !panelTutZoom.IsActive)
        {
            var room = GameplayManager.Instance.CurrentZoom;
            var wait = HintAtFurnishing(room);
            constwaitTutTime = _countTut < instantTutorialItemCount - 1 ? wait : PractisedWait;
            HintAtDecoration(room);
            SetHasAction();
        }
    }

    /// <returns>How long to wait before looking again.</returns>
    private float HintAtFurnishing(Room room)
    {
        if (room.UnplacedItems is [var item, ..])
        {
            ShowTutItem(item, room.GetTargetInfo(item.TargetZoneId)[0]);
            return ShortWait;
        }

        // The box opens slowly the first time, and a hand back on it would stay there in place of the first item's ghost.
        if (room.HasItemInFlight)
        {
            return ShortWait;
        }

        if (!room.Box.IsClosed)
        {
            PointAt(room.Box, from: new(0.25f, -0.5f), to: new(0, -0.3f));
        }

        return UsualWait;
    }

    private void HintAtDecoration(Room room)
    {
        // While the picker is open, a tap on a spot would only close it.
        if (!IsRenovate || Panels.Find<UIDecorateSelector>() is not null)
        {
            return;
        }

        if (Array.Find(room.selectors, static spot => spot.SceneObject.IsActive && !spot.IsComplete) is { } next)
        {
            PointAt(next, from: new(-0.25f, -0.5f), to: new(-0.5f, -0.3f));
            constwaitTutTime = ShortWait;
        }
    }

    private void PointAt(Component thing, Vector2 from, Vector2 to) =>
        MoveBetween(thing.Transform.Position + new Vector3(from, 0), thing.Transform.Position + new Vector3(to, 0), HandSpeed);
}
