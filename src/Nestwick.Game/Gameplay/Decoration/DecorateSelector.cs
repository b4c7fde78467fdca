namespace Nestwick;

/// <summary>A marker that offers three looks for its parent: a floor, a wall, a window or an item of the room.</summary>
public sealed partial class DecorateSelector : Component, IPressable
{
    /// <summary>Under this key the picker gets <see cref="sprites"/>.</summary>
    public const string SELECTED_ITEMS_KEY = "SELECTED_ITEMS_KEY";

    /// <summary>Under this key the picker gets the spot.</summary>
    public const string DECORATE_SELECTOR_KEY = "DECORATE_SELECTOR_KEY";

    private const int LookCount = 3;

    public EItemType type;
    public bool isItem;

    /// <summary>The item that follows the chosen look, if any.</summary>
    public Item? item;

    /// <summary>The marker until a look is chosen.</summary>
    public SpriteRenderer imgDraw = null!;

    /// <summary>The marker from then on.</summary>
    public SpriteRenderer imgUse = null!;

    /// <summary>A small picture of each look, for the picker's buttons.</summary>
    public Sprite[] icons = [];

    /// <summary>The looks in the room, of which at most one is shown.</summary>
    public List<SpriteRenderer> sprites = [];

    public int currentItemIdx;

    /// <summary>Whether the player has chosen a look.</summary>
    public bool IsComplete { get; set; }

    private SpriteRenderer Surface => Transform.Parent!.SceneObject.Get<SpriteRenderer>();

    /// <summary>The packaged folder that holds the looks of the room made for a level.</summary>
    public static string FolderOf(int level) => $"ModeSelect/Level_{level}";

    public static string SpriteName(EItemType type, int index) => $"{type}_{index + 1}";

    /// <exception cref="KeyNotFoundException">A look is not packaged.</exception>
    public void OnSetup(int level)
    {
        var looks = Assets.LoadAll<Sprite>(FolderOf(level));
        sprites =
        [
            .. Enumerable.Range(0, LookCount).Select(index =>
                Surface.Transform.AddSprite(type.ToString(), looks[SpriteName(type, index)], Surface.SortingOrder).Hidden()),
        ];
        SceneObject.SetActive(false);
        currentItemIdx = 0;
    }

    public void Appear()
    {
        SceneObject.SetActive(true);
        Transform.LocalScale = Vector3.Zero;
        Transform.ScaleTo(1, 0.35f, Ease.OutBack);
    }

    /// <summary>Shows one of the looks in place of the plain surface.</summary>
    public void SetInfo(int index)
    {
        Use();
        currentItemIdx = index;
        Surface.Enabled = false;
        foreach (var (position, look) in sprites.Index())
        {
            look.SceneObject.SetActive(position == index);
            item?.NoteLookChosen(index, look);
        }
    }

    public void Use()
    {
        imgUse.SceneObject.SetActive(true);
        imgDraw.SceneObject.SetActive(false);
    }

    void IPressable.OnPress(Pointer pointer) { }

    void IPressable.OnRelease(Pointer pointer)
    {
        // A tap on a popup's button must not also reach a marker that lies behind it.
        if (Input.IsPointerOverUi || pointer.WasCancelled)
        {
            return;
        }

        if (PanelManager.Instance.GetPanel<UIDecorateSelector>() is null)
        {
            var spot = new UIData().Add(SELECTED_ITEMS_KEY, sprites).Add(DECORATE_SELECTOR_KEY, this);
            GameplayManager.Instance.SwitchMode(EGameModeType.Select, spot);
        }
        else
        {
            GameplayManager.Instance.SwitchMode(EGameModeType.Main);
        }
    }
}
