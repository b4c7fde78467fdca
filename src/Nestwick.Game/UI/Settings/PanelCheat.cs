using System.Globalization;
using Velmo.Sdk;

namespace Nestwick;

/// <summary>The testers' panel: jumps to a level, sets the clock and the counters, and wins on demand.</summary>
public sealed class PanelCheat : Panel
{
    private const int LongestTime = 180;

    public Button btnClose = null!;
    public TextField inputLevel = null!;
    public Button btnLevel = null!;
    public TextField inputRemainingTime = null!;
    public Button btnRemainingTime = null!;
    public TextField inputCoin = null!;
    public TextField inputStar = null!;
    public TextField inputVibration = null!;
    public TextField inputZoomSpeed = null!;
    public Button btnShowLog = null!;
    public Button btnWin = null!;

    public static PanelCheat Build()
    {
        var panel = new PanelCheat();
        var card = Ui.Card(
            "Cheats",
            Line("Level", out panel.inputLevel, panel.btnLevel = SubmitButton(Icons.Next)),
            Line("Seconds left", out panel.inputRemainingTime, panel.btnRemainingTime = SubmitButton(Icons.Clock)),
            Line("Coins", out panel.inputCoin),
            Line("Stars", out panel.inputStar),
            Line("Vibration, ms", out panel.inputVibration),
            Line("Zoom speed", out panel.inputZoomSpeed),
            Ui.Row(panel.btnShowLog = Ui.Button("Show log", Theme.Sky, 350), panel.btnWin = Ui.Button("Win", Theme.Butter, 350)),
            panel.btnClose = Ui.CloseButton()).At(0, Ui.CardLift);
        return panel.Modal(card, card).With(new Canvas { Order = GameCanvas.Cheats });
    }

    public override void OnSetup()
    {
        base.OnSetup();
        btnClose.OnTap(Close, KeySound.ButtonClose);

        // A level that is not a number counts as 0 and is refused: as a frontier, it would lock every card.
        Submit(inputLevel, btnLevel, GameManager.Instance.GetMaxLevel(), CheatManager.Instance.CheatLevel, unreadable: 0);
        Submit(inputRemainingTime, btnRemainingTime, LongestTime, CheatManager.Instance.CheatRemainingTime);
        inputCoin.Changed += text => Save(text, coins => Wallet.SetTo(coins, CheatDeal));
        // Stars below none would be saved into a record that the next launch reads as damaged, as coins would.
        inputStar.Changed += text => Save(text, stars => DataManager.Record.star = Math.Max(0, stars));
        inputVibration.Changed += text => SoundManager.vibrate = Parse(text) ?? SoundManager.vibrate;
        inputZoomSpeed.Changed += text => CheatManager.InLevel(() =>
            CameraController.Main.ZoomSpeed = (Parse(text) * 0.01f) ?? CameraController.Main.ZoomSpeed);
        btnShowLog.OnTap(() => Kernel.kernel?.AddOnScreenDebugLog());
        btnWin.OnTap(() => CheatManager.InLevel(() => GameplayManager.Instance.HandleWinPhase1()));
    }

    // Coins typed in are booked as any others are, on the level the shop would report.
    private static CoinDeal CheatDeal =>
        new(Scenes.Find<GameplayManager>()?.ReportedFrontier ?? DataManager.Record.level, 1, "cheat");

    private static StackLayout Line(string name, out TextField field, Button? submit = null)
    {
        var label = Ui.FittedText(name, 40).Sized(300, 90);
        label.Alignment = Anchor.Left;
        return Widgets.Row(16, label, field = Ui.Field("", submit is null ? 412 : 300), submit);
    }

    private static Button SubmitButton(Sprite icon) => Ui.IconButton(icon, Theme.Leaf, 96);

    private static int? Parse(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;

    /// <summary>Lets a button submit a field for as long as that holds a number from 1 to <paramref name="most"/>.</summary>
    /// <param name="unreadable">What any other text than a number counts as; without it, such a text changes nothing.</param>
    private static void Submit(TextField field, Button button, int most, Action<int> cheat, int? unreadable = null)
    {
        var number = 0;
        button.Interactable = false;
        button.OnTap(() => CheatManager.InLevel(() => cheat(number)));
        field.Changed += text =>
        {
            if ((Parse(text) ?? unreadable) is { } typed)
            {
                number = typed;
                button.Interactable = number >= 1 && number <= most;
                field.Label?.Color = button.Interactable ? Color.Black : Color.Red;
            }
        };
    }

    private static void Save(string text, Action<int> change)
    {
        if (Parse(text) is { } number)
        {
            change(number);
            DataManager.Record.Save();
        }
    }
}
