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
            NestwickTracking.PlayVideoAds(ChangeItem, DataManager.Record.level, 0, "ingame", $"selectedItem_{Type}", $"{_index}");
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
        var picker = SceneObject.FindAbove<UIDecorateSelector>()!;
        picker.DecorateSelector.SetInfo(_index);
        picker.DecorateSelector.IsComplete = true;
        picker.HideAllSelector();
        Selected();
        TutorialManager.Instance.StopEffectTut();
    }

    protected override void OnCreate() => button.OnTap(OnClick, KeySound.CompleteItemCloth);

    private void Unlock() => DataManager.Record.UnlockItem(GameplayManager.Instance.currentLevel, Type, _index, save: true);

    private void ShowInUse(bool inUse)
    {
        bgUse.SceneObject.SetActive(inUse);
        iconUse.SceneObject.SetActive(inUse);
        textNoUse.SetActive(!inUse);
    }
}
