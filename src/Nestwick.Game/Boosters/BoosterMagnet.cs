namespace Nestwick;

/// <summary>Pulls another loose item into place each time that something is placed.</summary>
public sealed class BoosterMagnet : BaseBoosterAction
{
    /// <summary>Tells the player what to do, while it is active.</summary>
    public Label? textGuide;

    public LayoutRect btnBooster = null!;

    /// <summary>Seconds of an item's flight, and of the button's shaking.</summary>
    public float effectDuration = 1.5f;

    public float shakeStrength = 15;
    public int vibrato = 25;
    public float randomness = 180;

    private Room? _currentRoom;
    private Item? _currentItem;
    private Vector2 _originalBtnBoosterPosition;
    private Tween? shake;

    public override void OnWake()
    {
        _originalBtnBoosterPosition = btnBooster.AnchoredPosition;
        textGuide?.SceneObject.SetActive(false);
    }

    public override bool CanUse() => HomingFlight.IsPossible;

    public override void Active()
    {
        _currentRoom = GameplayManager.Instance.CurrentZoom;
        _currentRoom.OnCompleteItem += PullAfter;
        Switch(on: true);
    }

    public override void Deactive()
    {
        _currentRoom?.OnCompleteItem -= PullAfter;
        _currentRoom = null;
        Switch(on: false);
    }

    // The guide speaks of play: it goes with the win or the loss, and comes back with a continue while the magnet lasts.
    protected override void OnLateUpdate() => textGuide?.SceneObject.SetActive(IsActive && !GameplayManager.Instance.IsDecided);

    private void Switch(bool on)
    {
        (IsActive, _currentItem) = (on, null);
        textGuide?.SceneObject.SetActive(on);
    }

    // Nothing is pulled into a room that has been decided, though an item that was on its way still lands there.
    private void PullAfter(Item placed)
    {
        if (placed != _currentItem && !GameplayManager.Instance.IsDecided && HomingFlight.SendOne(effectDuration) is { } pulled)
        {
            _currentItem = pulled;
            shake?.Kill();
            PutButtonBack();
            shake = btnBooster.Shake(effectDuration, shakeStrength, vibrato, randomness).OnComplete(PutButtonBack);
        }
    }

    private void PutButtonBack() => btnBooster.AnchoredPosition = _originalBtnBoosterPosition;
}
