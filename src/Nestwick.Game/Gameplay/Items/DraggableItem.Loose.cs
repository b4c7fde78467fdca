namespace Nestwick;

public sealed partial class DraggableItem
{
    private const int FirstOrder = 10000;
    private const int OrderStep = 50;
    private const float DepthStep = -0.01f;
    private const float RescueDuration = 0.3f;

    private static readonly PerLaunch<int> TopOrder = new(() => FirstOrder);
    private static readonly PerLaunch<float> NextDepth = new(() => DepthStep);

    /// <summary>Degrees by which it is tilted while it is loose.</summary>
    public float maxAngle = 15;

    public float fallDuration = 0.5f;
    public float bobHeight = 0.15f;

    /// <summary>Seconds for a bob up and down.</summary>
    public float bobDuration = 2;

    private bool canBob;
    private Tween? bobTween;

    /// <summary>The last sorting order that a loose item was given.</summary>
    public static ref int SORTING_ORDER => ref TopOrder.Value;

    /// <summary>The depth that the next loose item will be given.</summary>
    public static ref float ORDER_POSITION_Z => ref NextDepth.Value;

    /// <summary>The sorting order of an item that is being carried, by hand or by a booster.</summary>
    public static int HeldOrder => SORTING_ORDER + OrderStep;

    /// <summary>Starts a new pile of loose items.</summary>
    public static void ResetStacking() => (SORTING_ORDER, ORDER_POSITION_Z) = (FirstOrder, DepthStep);

    /// <summary>Puts an item on top of every loose one, for the eye and for the pointer.</summary>
    public static void SetOrderItemAndZ(Item item)
    {
        item.SetSortingOrder(SORTING_ORDER += OrderStep);
        item.Transform.Position = item.Transform.Position with { Z = ORDER_POSITION_Z };
        ORDER_POSITION_Z += DepthStep;
    }

    /// <summary>Tilts it to one side or the other, unless it is tilted already.</summary>
    /// <param name="duration">Zero stands for <see cref="fallDuration"/>.</param>
    public void RandomRotate(float duration = 0)
    {
        if (Math.Abs(Transform.LocalAngle) < maxAngle)
        {
            var angle = Chance.Value < 0.5f ? maxAngle : -maxAngle;
            Transform.RotateTo(angle, duration == 0 ? fallDuration : duration, Ease.InOutSine);
        }
    }

    public void SetBob(bool value)
    {
        canBob = value;
        if (!IsDragging)
        {
            RandomRotate();
        }
    }

    public void StartBobbing()
    {
        if (bobTween is not { IsActive: true })
        {
            bobTween = Transform.MoveYTo(Transform.Position.Y + bobHeight, bobDuration * 0.5f, Ease.InOutSine).Yoyo();
        }
    }

    public void StopBobbing() => bobTween?.Kill();

    private void UpdateBobbing()
    {
        if (IsDragging || item.IsComplete)
        {
            StopBobbing();
        }
        else if (canBob)
        {
            StartBobbing();
        }
    }

    private void FallLoose()
    {
        Transform.KillTweens();
        RandomRotate(fallDuration);
        Transform.ScaleTo(OriginalScale, fallDuration, Ease.InOutSine);
        SetOrderItemAndZ(item);

        var rest = new Vector3(Reach.NearestTo(Transform.Position.XY), Transform.Position.Z);
        canBob = rest == Transform.Position;
        if (!canBob)
        {
            Transform.MoveTo(rest, RescueDuration, Ease.OutCubic).OnComplete(() => canBob = true);
        }
    }
}
