using static Nestwick.DecorateSelector;

namespace Nestwick;

/// <summary>One look in the picker. A locked one costs a video, once.</summary>
public sealed class ButtonSelectItem : Component
{
    public Image bgUse = null!;
    public Image iconUse = null!;
    public SceneObject textNoUse = null!;
    public Image imgItem = null!;
    public Button button = null!;
    public Image iconAds = null!;

    private int _index;
    private bool _isLocked;

    public EItemType Type { get; private set; }

    private UIDecorateSelector Picker => SceneObject.FindAbove<UIDecorateSelector>()!;

    public static ButtonSelectItem Build()
    {
        var look = new ButtonSelectItem { imgItem = Ui.Icon(null, 0).At(0, 36) };
        look.imgItem.Transform.LocalScale = new Vector3(1.45f);
        var offer = Ui.Text("Use", 40).At(0, 52, Anchor.Bottom);
        look.textNoUse = offer.SceneObject;
        look.button = Ui.Slab(Theme.Sand, 40, 10).Sized(256, 306)
            .Holding(
                look.bgUse = Ui.Slab(Theme.Mint, 40, 10).Stretched(),
                look.imgItem,
                offer,
                look.iconUse = Ui.Badge(Theme.Leaf, 62, Ui.Icon(Icons.Check, 42)).At(0, 52, Anchor.Bottom),
                look.iconAds = Ui.Badge(Theme.Coral, 84, Ui.Icon(Icons.Video, 58)).At(28, -26, Anchor.TopLeft))
            .Pressable();
        return Ui.Slot(256, 306, look.button).Named("Look").With(new CanvasGroup()).Attach(look);
    }

    public void SetInfo(EItemType type, int index, Sprite sprite)
    {
        (Type, _index, imgItem.Sprite) = (type, index, sprite);
        imgItem.SetNativeSize();
        if (index == 0)
        {
            Unlock();
        }
    }

    public void SetLock(bool locked)
    {
        _isLocked = locked;
        iconAds.SceneObject.SetActive(locked);
    }

    public void Selected() => ShowInUse(true);

    public void Unselected() => ShowInUse(false);

    public void OnClick()
    {
        if (_isLocked)
        {
            var gameplay = GameplayManager.Instance;
            var wanted = new WantedLook(gameplay.currentLevel, Picker.DecorateSelector, Type, _index);
            NestwickTracking.PlayVideoAds(
                () => Grant(wanted), gameplay.ReportedFrontier, 0, "ingame", $"selectedItem_{Type}", $"{_index}");
        }
        else
        {
            ChangeItem();
        }
    }

    public void ChangeItem()
    {
        Unlock();
        SetLock(false);
        var picker = Picker;
        picker.DecorateSelector.SetInfo(_index);
        picker.DecorateSelector.IsComplete = true;
        picker.HideAllSelector();
        Selected();
        TutorialManager.Instance.StopEffectTut();
    }

    protected override void OnCreate() => button.OnTap(OnClick, KeySound.CompleteItemCloth);

    // A video may report its reward long after it closed: the picker may show another spot by then, or the player may
    // have left the level. The look is the player's on the level it was bought on, and its spot shows it if it is still
    // there; no other spot or level is touched.
    private static void Grant(WantedLook wanted)
    {
        var (level, spot, type, index) = wanted;
        DataManager.Record.UnlockItem(level, type, index, save: true);
        if (!spot.IsAlive())
        {
            Log.Info($"A video unlocked look {index} of {type} on level {level} after its room had gone.");
        }
        else if (PanelManager.Instance.GetPanel<UIDecorateSelector>() is { IsClosing: false } picker
            && picker.DecorateSelector == spot)
        {
            picker.btnsSelectItem[index].ChangeItem();
        }
        else
        {
            spot.SetInfo(index);
            spot.IsComplete = true;
        }
    }

    private void Unlock() => DataManager.Record.UnlockItem(GameplayManager.Instance.currentLevel, Type, _index, save: true);

    private void ShowInUse(bool inUse)
    {
        bgUse.SceneObject.SetActive(inUse);
        iconUse.SceneObject.SetActive(inUse);
        textNoUse.SetActive(!inUse);
    }

    /// <summary>A look that a video was asked for, as it was when it was asked.</summary>
    private readonly record struct WantedLook(int Level, DecorateSelector Spot, EItemType Type, int Index);
}
