namespace Nestwick;

/// <summary>The picker: a tray under the room with the three looks of one decoration spot.</summary>
public sealed class UIDecorateSelector : Panel
{
    private const int Looks = 3;
    private const float AppearStep = 0.1f;
    private const float DisappearStep = 0.05f;

    public ButtonSelectItem[] btnsSelectItem = [];
    public Button[] btnClose = [];

    private bool isLeaving;

    /// <summary>The spot that is being decorated.</summary>
    public DecorateSelector DecorateSelector { get; private set; } = null!;

    public static UIDecorateSelector Build()
    {
        var picker = new UIDecorateSelector
        {
            btnsSelectItem = [.. Enumerable.Range(0, Looks).Select(index => ButtonSelectItem.Build().At((index - 1) * 290, 4))],
            btnClose = [Ui.IconButton(Icons.Check, Theme.Leaf, 116).At(-40, -4, Anchor.TopRight)],
        };
        var tray = Ui.Slab(Theme.Cream, 56, 14).Sized(940, 380).At(0, Theme.BannerHeight + 206, Anchor.Bottom)
            .Holding([.. picker.btnsSelectItem, .. picker.btnClose]);
        return Ui.Layer(nameof(UIDecorateSelector), tray).Attach(picker).Fading();
    }

    public override void OnSetup()
    {
        base.OnSetup();
        foreach (var button in btnClose)
        {
            button.OnTap(() => GameplayManager.Instance.SwitchMode(EGameModeType.Main), KeySound.ButtonClose);
        }
    }

    public override void Open(UIData? uiData)
    {
        base.Open(uiData);
        DecorateSelector = uiData?.Get<DecorateSelector>(DecorateSelector.DECORATE_SELECTOR_KEY)
            ?? throw new InvalidOperationException("The picker needs a spot.");
        var level = GameplayManager.Instance.currentLevel;
        for (var index = 0; index < Looks; index++)
        {
            var button = btnsSelectItem[index];
            button.SetInfo(DecorateSelector.type, index, DecorateSelector.icons[index]);
            button.SetLock(DataManager.Record.CheckItemLock(level, DecorateSelector.type, index, save: true));
            EffectManager.Instance.AppearButton(button.SceneObject, index * AppearStep);
        }

        HideAllSelector();

        // Until a look is chosen the room shows none of them, and a tick would say that there is nothing left to do.
        if (DecorateSelector.IsComplete)
        {
            btnsSelectItem[DecorateSelector.currentItemIdx].Selected();
            btnsSelectItem[DecorateSelector.currentItemIdx].SetLock(false);
        }

        TutorialManager.Instance.StopEffectTut();
        SoundManager.Instance.PlaySound(KeySound.ButtonOpen);
    }

    /// <summary>Lets the buttons leave, and has the level see whether every spot is done. Further calls do nothing.</summary>
    public override void Close()
    {
        if (isLeaving)
        {
            return;
        }

        isLeaving = true;
        panelCanvasGroup?.Interactable = false;
        for (var index = 0; index < Looks; index++)
        {
            EffectManager.Instance.DisappearButton(btnsSelectItem[index].SceneObject, index * DisappearStep);
        }

        this.After((Looks * DisappearStep) + 0.1f, base.Close).InRealTime();
        GameplayManager.Instance.CheckCompletePhase1();
    }

    public void HideAllSelector() => Array.ForEach(btnsSelectItem, button => button.Unselected());
}
