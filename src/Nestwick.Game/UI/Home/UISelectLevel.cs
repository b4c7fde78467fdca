namespace Nestwick;

/// <summary>The home screen: a card for every level, under the coins and the shop, no-ads and settings buttons.</summary>
public sealed partial class UISelectLevel : Panel
{
    private const int LastSpecialLevel = 24;
    private const int ScrollStep = 475;

    public readonly List<ButtonRoomPreview> listButon = [];

    public Template<ButtonRoomPreview> buttonRoomPreviewTemplate = new(() => ButtonRoomPreview.Build(isSpecial: false));
    public Template<ButtonRoomPreview> buttonRoomSpecialPreviewTemplate = new(() => ButtonRoomPreview.Build(isSpecial: true));
    public LayoutRect container = null!;
    public Button btnSettings = null!;
    public NumberLabel textCoin = null!;
    public Button btnNoAds = null!;
    public Button btnShop = null!;

    public override void OnSetup()
    {
        base.OnSetup();
        LevelWarmer.Create().GetReadyFor(DataManager.Record.level);
        for (var level = 1; level <= GameManager.Instance.GetMaxLevel(); level++)
        {
            AddCard(level);
        }

        btnSettings.Clicked += OnSettings;
        btnShop.OnTap(OnButtonShop);
        btnNoAds.Clicked += OnButtonNoAds;
    }

    public override void Open(UIData? uiData)
    {
        base.Open(uiData);
        PanelManager.Instance.ClosePanel<PanelInGame>();
        listButon.ForEach(card => card.UpdateInfo());
        ScrollTo(DataManager.Record.level);
        if (GameAds.AreOff)
        {
            HideButtonNoAds();
        }
    }

    public void OnSettings() => PanelManager.Instance.OpenPanel<PopupSettings>().SetInfo(inGameplay: false);

    public void OnButtonShop() => PanelManager.Instance.OpenPanel<PanelShop>();

    public void OnButtonNoAds() => PanelManager.Instance.OpenPanel<PopupNoAds>();

    public void HideButtonNoAds() => btnNoAds.Hidden();

    protected override void OnLateUpdate() => textCoin.Show(DataManager.Record.coin);

    private void AddCard(int level)
    {
        var interval = SOManager.Require<NestwickSO>().specialLevelInterval;
        var isSpecial = level <= LastSpecialLevel && interval != 0 && level % interval == 0;
        var card = (isSpecial ? buttonRoomSpecialPreviewTemplate : buttonRoomPreviewTemplate).Instantiate(container);
        if (isSpecial)
        {
            // The wide card lies over the next cell too.
            SceneObject.WithRect("EmptyObject", container);
        }

        card.SetInfo(level);
        listButon.Add(card);
    }

    private void ScrollTo(int level)
    {
        // Until the cards are laid out the list has no length, and the view would start pulling it back to the top.
        Canvas.Arrange(container);
        var before = level - 1;
        var y = (ScrollStep * ((before / 5) + (before / 2))) - ScrollStep;

        // The steps allow for a wide card every five levels, so in a long list they would run on past the frontier's row.
        var row = listButon[Math.Min(level, listButon.Count) - 1].Transform.SiblingIndex / Columns;
        container.AnchoredPosition = new Vector2(0, Math.Min(y, row * RowPitch));
    }
}
