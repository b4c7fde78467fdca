using static Nestwick.NestwickTracking;

namespace Nestwick;

/// <summary>Explains a booster, and sells one more for coins or a video. It never starts the booster.</summary>
public sealed class PopupBooster : LevelPopup
{
    /// <summary>Where the panel's data holds the <see cref="ButtonBooster"/> that opened it.</summary>
    public const string BOOSTER_KEY = "BOOSTER_KEY";

    public Button btnUseCoin = null!;
    public NumberLabel textCoin = null!;
    public Button btnUseFree = null!;
    public Image imgItem = null!;
    public Label textNameItem = null!;
    public Label textDesc = null!;

    private EBoosterType _type;
    private int _cost;

    public static PopupBooster Build()
    {
        var popup = new PopupBooster { btnsClose = [Ui.CloseButton()] };
        return Ui.Popup(popup, Ui.Card(
            popup.textNameItem = Ui.Title(""),
            Ui.Showcase(popup.imgItem = Ui.Icon(null, 0).With(new IdleMotion { Rock = 5 }), 340),
            popup.textDesc = Ui.Paragraph(""),
            Ui.Text("Get one more", 40, Theme.SoftInk),
            Ui.Row(
                popup.btnUseCoin = Ui.CoinButton(out popup.textCoin),
                popup.btnUseFree = Ui.VideoButton("Free"))));
    }

    public override void OnSetup()
    {
        base.OnSetup();
        btnUseCoin.OnTap(OnUseCoin, KeySound.Star);
        btnUseFree.OnTap(OnUseFree);
    }

    protected override void OnOpened()
    {
        base.OnOpened();
        var button = uiData?.Get<ButtonBooster>(BOOSTER_KEY) ?? throw new InvalidOperationException("No booster was named.");
        (_type, _cost) = (button.Type, button.BoosterSO.GetCost(button.Type));
        textNameItem.Text = _type.ToString();
        imgItem.Sprite = button.BoosterSO.GetSprite(_type);
        imgItem.SetNativeSize();
        textDesc.Text = button.BoosterSO.GetDesc(_type);
        textCoin.Show(_cost);
        SoundManager.Instance.PlaySound(KeySound.ButtonOpen);
    }

    // A stock at its limit takes no more, so none is sold into it, for coins or for a video.
    protected override void OnLateUpdate()
    {
        btnUseFree.Interactable = Record.HasRoomForBooster(_type);
        btnUseCoin.Interactable = btnUseFree.Interactable && Record.coin >= _cost;
    }

    private void OnUseCoin()
    {
        if (!Record.HasRoomForBooster(_type) || Record.coin < _cost)
        {
            return;
        }

        Wallet.Spend(_cost, new CoinDeal(Gameplay.currentLevel, Gameplay.CurrentZoom.Phase, $"booster {_type}"));
        Grant(_type);
    }

    // Dashboards count these videos under the win's placement and item. The booster is the player's even when the video
    // reports after the popup, or the level, has gone.
    private void OnUseFree()
    {
        var type = _type;
        PlayVideoAds(() => Grant(type), Record.level, 0, "win", Coin, Coin);
    }

    /// <summary>Adds one to the stock, and closes the popup if it is still open.</summary>
    private void Grant(EBoosterType type)
    {
        Record.AddNumBooster(type, 1);
        Close();
    }
}
