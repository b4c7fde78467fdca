namespace Nestwick;

/// <summary>Lets the player pick an item up, carry it and put it down.</summary>
public sealed partial class DraggableItem : Component, IPressable
{
    private const float GrabDuration = 0.3f;

    private static readonly Vector3 Lift = new(0, 0.6f, 0);

    /// <summary>How quickly it follows the pointer, per second.</summary>
    public float moveSpeed = 25;

    /// <summary>Its size while it is held.</summary>
    public float selectedScale = 1.1f;

    /// <summary>How quickly it straightens and changes size, per second.</summary>
    public float rotationSpeed = 5;

    public float dropCompleteDuration = 0.2f;
    public float liftDuration = 0.1f;
    public Item item = null!;

    private Pointer? holder;

    /// <summary>The pointer that held it when the level took it away; its release comes later and is no drop.</summary>
    private Pointer? refusedHolder;
    private Vector3 offset;
    private Vector3 deltaLift;
    private bool isNewlySpawned = true;

    /// <summary>Its scale when it was created.</summary>
    public Vector3 OriginalScale { get; private set; }

    public bool IsDragging => holder is not null;

    /// <summary>Snaps it to the place that it has chosen; it counts as placed once it is there.</summary>
    public void CompleteItem()
    {
        holder = null;
        item.IsComplete = true;
        Transform.KillTweens();
        Transform.MoveTo(new Vector3(item.CurrentTargetInfo!.targetPosition, 0), dropCompleteDuration);
        Transform.RotateTo(0, dropCompleteDuration);
        Transform.ScaleTo(item.IsWaste ? Vector3.Zero : OriginalScale, dropCompleteDuration).OnComplete(() =>
        {
            SceneObject.SetActive(!item.IsWaste);
            Complete();
        });
    }

    public void Complete()
    {
        item.CompleteItem();
        GameplayManager.Instance.CountTut++;
    }

    /// <summary>Takes it out of the player's hand, if it is there, without dropping it.</summary>
    public void EndDrag()
    {
        if (IsDragging)
        {
            holder = null;
            item.Room.NoteReleased(item);
        }
    }

    void IPressable.OnPress(Pointer pointer)
    {
        if (Input.IsPointerOverUi || IsDragging || item.IsComplete || !GameplayManager.Instance.TakesMoves)
        {
            return;
        }

        if (item.IsWaste && GameplayManager.Instance.State != EGameplayState.Play)
        {
            GameplayManager.Instance.PlayLevel();
        }

        Grab(pointer);
        item.Room.NoteGrabbed(item);
        SoundManager.Instance.TapVibrate();
        SoundManager.Instance.PlaySound(KeySound.ItemChoose);
    }

    void IPressable.OnRelease(Pointer pointer)
    {
        if (pointer == refusedHolder)
        {
            refusedHolder = null;
            return;
        }

        if (item.IsComplete || isNewlySpawned || (IsDragging && pointer != holder))
        {
            return;
        }

        if (GameplayManager.Instance.TakesMoves && item.CanDropToTargetZone(Transform.Position.X, Transform.Position.Y))
        {
            holder = null;
            CompleteItem();
            item.Room.NoteReleased(item);
        }
        else
        {
            Refuse();
        }
    }

    protected override void OnCreate() => OriginalScale = Transform.LocalScale;

    protected override void OnUpdate()
    {
        // Whatever takes the level from the player, a popup or the end of the level, takes the item out of the hand too.
        if (holder is not null && !GameplayManager.Instance.TakesMoves)
        {
            refusedHolder = holder;
            Refuse();
        }

        if (holder is not null)
        {
            Drag(holder);
        }
        else if (!item.IsComplete && !isNewlySpawned)
        {
            EaseScaleTo(OriginalScale);
        }

        UpdateBobbing();
    }

    /// <summary>Lets go of it where it is, as of a drop that finds no place.</summary>
    private void Refuse()
    {
        holder = null;
        FallLoose();
        item.Room.NoteReleased(item);
    }

    private static Vector3 InWorld(Pointer pointer) => new(Camera.Main!.ScreenToWorld(pointer.Position), 0);

    private static float ShareOfFrame(float rate) => Maths.Clamp01(Clock.Delta * rate);

    private void Grab(Pointer pointer)
    {
        (holder, refusedHolder, isNewlySpawned, canBob) = (pointer, null, false, true);
        offset = Transform.Position - InWorld(pointer);
        Transform.KillTweens();
        item.Land();
        Transform.RotateTo(0, GrabDuration);
        Transform.ScaleTo(OriginalScale * selectedScale, GrabDuration);

        // The lift is laid over the following, so that the item never stands still under a pointer that has set off.
        deltaLift = Vector3.Zero;
        Transform.TweenValue(0, item.IsLiftEnabled ? 1 : 0, liftDuration, share => deltaLift = Lift * share);
        item.SetSortingOrder(HeldOrder);
    }

    private void Drag(Pointer pointer)
    {
        var targetPosition = (InWorld(pointer) + offset + deltaLift) with { Z = Transform.Position.Z };
        Transform.LocalAngle = float.Lerp(Transform.LocalAngle, 0, ShareOfFrame(rotationSpeed));
        EaseScaleTo(OriginalScale * selectedScale);
        Transform.Position = Vector3.Lerp(Transform.Position, targetPosition, ShareOfFrame(moveSpeed));
        TutorialManager.Instance.StopEffectTut();
    }

    private void EaseScaleTo(Vector3 scale) =>
        Transform.LocalScale = Vector3.Lerp(Transform.LocalScale, scale, ShareOfFrame(rotationSpeed));
}
