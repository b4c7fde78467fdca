namespace Nestwick;

/// <summary>Fits the room's camera to the screen, zooms it, plays a level's moves and shields the room from taps.</summary>
public sealed class CameraController : Component
{
    /// <summary>The blocker's usual order: over the room and under every panel.</summary>
    public const int UnderPanels = 5;

    private const int OverPanels = 20;
    private const float LeastHalfWidth = 3.5f;
    private const float LeastHalfHeight = 7.5f;
    private const float ZoomRange = 2;
    private const float LeanIn = 0.5f;

    public Camera cam = null!;

    /// <summary>The size of the view when it is zoomed out.</summary>
    public float minZoom = 7;

    /// <summary>The size of the view when it is zoomed in.</summary>
    public float maxZoom = 8.5f;

    /// <summary>How quickly it follows its target, per second.</summary>
    public float dragSpeed = 10;

    /// <summary>The change of size for a notch of the wheel.</summary>
    public float mouseZoomSpeed = 2;

    /// <summary>A canvas that catches every tap while it is shown.</summary>
    public SceneObject blockLayer = null!;

    public Vector3 targetPosition;

    private Vector3 _originalPos;
    private float _originalZoom;

    /// <summary>The controller of the gameplay scene's main camera.</summary>
    public static CameraController Main => Camera.Main!.SceneObject.Get<CameraController>();

    /// <summary>How wide a part of the world the camera shows at its closest.</summary>
    public static float NarrowestWidth => 2 * (FittedSize - LeanIn) * Aspect;

    public float ZoomSpeed { get; set; } = 0.075f;

    /// <summary>Whether one of the level's own moves is under way, and shields the panels as well as the room.</summary>
    public bool IsMoving { get; private set; }

    /// <summary>What it shows when it is zoomed in, as a level starts.</summary>
    public Rect FittedView { get; private set; }

    private static float Aspect => (float)Screen.Width / Screen.Height;

    private static float FittedSize => Math.Max(LeastHalfWidth / Aspect, LeastHalfHeight);

    public void EffectStart()
    {
        cam.Size = maxZoom;
        MoveTo(_originalZoom, seconds: 1);
    }

    /// <summary>Leans in on the furnished room.</summary>
    public void EffectRenovate(Action then) => MoveUndisturbed(maxZoom - LeanIn, seconds: 1, then);

    /// <summary>Pulls back from the finished room.</summary>
    public void EffectEndWin(Action then) => MoveUndisturbed(maxZoom + 1.5f, seconds: 2, then);

    public void ZoomIn() => MoveTo(maxZoom, seconds: 1);

    public void ZoomOut() => MoveTo(minZoom, seconds: 1);

    /// <summary>Keeps taps from the room, for as long as a popup lies over it.</summary>
    public void BlockClick(bool block) => Block(block, UnderPanels);

    /// <summary>Keeps taps from the panels too, until the next <see cref="BlockClick"/>.</summary>
    public void BlockEverything() => Block(true, OverPanels);

    /// <summary>Gives up a move, and with it whatever was to follow.</summary>
    public void CancelMove()
    {
        cam.KillTweens();
        this.KillTweens();
        IsMoving = false;
        BlockClick(false);
    }

    public void ResetCameraPosition() => targetPosition = _originalPos;

    protected override void OnCreate()
    {
        var size = FittedSize;
        cam.Size = maxZoom = _originalZoom = size;
        minZoom = size + ZoomRange;
        Log.Warning($"Camera size {size}");
        targetPosition = _originalPos = Transform.Position;
        FittedView = cam.View;
        blockLayer.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (Input.Touches.Count == 0 && Input.Wheel.Y != 0)
        {
            cam.Size = Math.Clamp(cam.Size - (Input.Wheel.Y * mouseZoomSpeed), maxZoom, minZoom);
            TutorialManager.Instance.HideTutZoom();
        }

        targetPosition.X = Math.Clamp(targetPosition.X, -FittedView.Width / 4, FittedView.Width / 4);
        Transform.Position = Vector3.Lerp(Transform.Position, targetPosition, Maths.Clamp01(Clock.Delta * dragSpeed));
    }

    private void MoveTo(float size, float seconds)
    {
        cam.KillTweens();
        ResetCameraPosition();
        cam.ZoomTo(size, seconds, Ease.InOutSine);
    }

    private void MoveUndisturbed(float size, float seconds, Action then)
    {
        BlockEverything();
        MoveTo(size, seconds);
        IsMoving = true;

        // Not the end of the camera's own tween: a zoom would kill that, and the level would never go on.
        this.KillTweens();
        this.After(seconds, () =>
        {
            IsMoving = false;
            BlockClick(true);
            then();
        });
    }

    private void Block(bool shown, int order)
    {
        blockLayer.Get<Canvas>().Order = order;
        blockLayer.SetActive(shown);
    }
}
