/*
 * Guides a held item through the current room's item events, which Active hooks up and Deactive
 * lets go. Picking an item up calls Lead, which finds a free target and a random starting point;
 * OnUpdate then draws the circle nearer each frame, and StopLeading hides it. Progress is kept per
 * item in circles, and ShowCircle copies the held item's entry onto the one shared circle. Lead
 * adds that entry before it sets _currentItem, and the lookups rely on this.
 */
namespace Nestwick;

/// <summary>Dims the room, and leads a held item to its place with a circle that closes in on it.</summary>
public sealed class BoosterCompass : BaseBoosterAction
{
    public Template<LineRenderer> circleTemplate = GuideTemplates.Circle;

    /// <summary>How far from the place the circle starts.</summary>
    public float randomCompassRange = 2;

    /// <summary>How quickly it closes in, per second.</summary>
    public float speed = 0.2f;

    public float maxScale = 1.25f;
    public float minScale = 0.25f;

    /// <summary>How far each item's circle has come; it goes on from there when the item is next picked up.</summary>
    private readonly Dictionary<Item, (Vector2 Position, float Scale)> circles = [];

    private Room? _currentRoom;
    private Item? _currentItem;
    private Vector2 _targetPosition;

    /// <summary>The circle, while the booster is active.</summary>
    public LineRenderer? Circle { get; private set; }

    public override void Active()
    {
        _currentRoom = GameplayManager.Instance.CurrentZoom;
        Circle = circleTemplate.Instantiate(_currentRoom.Transform).Hidden();
        _currentRoom.OnMouseDownItem += Lead;
        _currentRoom.OnMouseUpItem += StopLeading;
        IsActive = true;
        PanelManager.Instance.OpenPanel<BlackOverlay>();
        OutlineLooseItems(true);
        circles.Clear();
    }

    /// <summary>
    /// The null checks let this run without an Active before it. The room is cleared last, because
    /// unhooking and OutlineLooseItems still need it.
    /// </summary>
    public override void Deactive()
    {
        Circle?.SceneObject.Destroy();
        IsActive = false;
        _currentRoom?.OnMouseDownItem -= Lead;
        _currentRoom?.OnMouseUpItem -= StopLeading;
        PanelManager.Instance.ClosePanel<BlackOverlay>();
        OutlineLooseItems(false);
        (Circle, _currentRoom, _currentItem) = (null, null, null);
    }

    protected override void OnUpdate()
    {
        // The circle is the room's child, so it can be destroyed along with the room while the
        // booster is still active.
        if (!Circle.IsAlive())
        {
            return;
        }

        // Repeated each frame, so an item that becomes loose meanwhile is outlined too.
        OutlineLooseItems(true);
        if (_currentItem is { IsComplete: false } held)
        {
            // Takes a share of what is left, not a fixed step, so the circle slows as it nears.
            // With speed 0.2 and a frame of 0.5 seconds the share is 0.1, and the scale goes from
            // 1.25 to 1.15, then 1.06. The clamp keeps a long frame from overshooting.
            var (circle, share) = (circles[held], Maths.Clamp01(Clock.Delta * speed));
            circles[held] = (Vector2.Lerp(circle.Position, _targetPosition, share), float.Lerp(circle.Scale, minScale, share));
        }

        ShowCircle();
    }

    private void Lead(Item item)
    {
        if (item.Room.FirstFreeTarget(item) is not { } target)
        {
            return;
        }

        _targetPosition = target.targetPosition;
        Log.Warning($"{item.SceneObject.Name} - {_targetPosition}");
        var away = new Vector2(Chance.Value - 0.5f, Chance.Value - 0.5f);
        // Normalising a zero vector would give NaN, so without a usable direction the circle
        // starts on the target itself.
        var direction = away.Length() > 1e-5f ? Vector2.Normalize(away) : Vector2.Zero;
        circles.TryAdd(item, (_targetPosition + (direction * randomCompassRange), maxScale));
        _currentItem = item;
        ShowCircle();
    }

    private void StopLeading(Item item)
    {
        _currentItem = null;
        ShowCircle();
    }

    private void ShowCircle()
    {
        // A completed item hides the circle even if it hasn't been let go.
        Circle!.SceneObject.SetActive(_currentItem is { IsComplete: false });
        if (_currentItem is not null)
        {
            var (position, scale) = circles[_currentItem];
            (Circle.Transform.Position, Circle.Transform.LocalScale) = (new Vector3(position, 0), new Vector3(scale));
        }
    }

    private void OutlineLooseItems(bool outlined)
    {
        for (var i = 0; _currentRoom.IsAlive() && i < _currentRoom.UnplacedItems.Count; i++)
        {
            _currentRoom.UnplacedItems[i].SetSelected(outlined);
        }
    }
}
