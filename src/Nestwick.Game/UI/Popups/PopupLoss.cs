using static Nestwick.NestwickTracking;

namespace Nestwick;

/// <summary>Offers more time, for coins or a video, when the clock has run out.</summary>
public sealed class PopupLoss : ResultPopup
{
    private const int Cost = 400;
    private const int ExtraSeconds = 60;

    public Button btnUseCoin = null!;
    public Button btnUseFree = null!;
    public NumberLabel textCoin = null!;

    public static PopupLoss Build()
    {
        var popup = new PopupLoss { btnsClose = [Ui.CloseButton()] };
        return Ui.Popup(
            popup,
            "Out of time",
            Ui.Showcase(Widgets.Picture(Icons.Hourglass).With(new IdleMotion { Rock = 5 }), 360),
            Ui.Text($"+{ExtraSeconds} seconds", 68),
            Ui.Paragraph("Carry on and finish the room?"),
            Ui.Row(
                popup.btnUseCoin = Ui.CoinButton(out popup.textCoin),
                popup.btnUseFree = Ui.VideoButton("Free")));
    }

    public override void OnSetup()
    {
        base.OnSetup();
        textCoin.Show(Cost);
        btnUseCoin.OnTap(OnUseCoin);
        btnUseFree.OnTap(() => PlayVideoWhileOpen(() => Continue("ads", pay: null), "loss", "time", "time"));
    }

    protected override void OnLateUpdate() => btnUseCoin.Interactable = Record.coin >= Cost;

    protected override void OnCloseButton()
    {
        Close();
        PanelManager.Instance.OpenPanel<PopupBroken>();
    }

    private void OnUseCoin() =>
        Continue(Coin, () => Wallet.Spend(Cost, new CoinDeal(Gameplay.currentLevel, Gameplay.CurrentZoom.Phase, "revive")));

    /// <param name="pay">Takes the price, once the continue is sure to happen.</param>
    private void Continue(string paidWith, Action? pay)
    {
        if (IsClosing)
        {
            return;
        }

        // Closed first: a room that is already full puts the click blocker back up, and that must stay.
        Close();
        Gameplay.Continue(ExtraSeconds);

        // The level is reopened, and paid for, before a room that is already full is won and its end reported.
        LogLevelStart(Gameplay.currentLevel, Gameplay.CurrentZoom.Phase, isFirstPlay: false, paidWith);
        pay?.Invoke();
        Gameplay.CheckWin();
    }
}
