/*
 * On opening, the popup loads the preview of the level just behind the frontier, and hides the
 * no-ads button if ads are off already. Next, home and replay share LeaveBy, which hands the
 * chosen exit to AfterInterstitial. PopupWin opens this popup only when its UNLOCK_LEVEL_KEY flag
 * is true, and WonLevel depends on that: it is one below Record.level.
 */
namespace Nestwick;

/// <summary>Shows the finished room after a level was won for the first time, and offers the next one.</summary>
public sealed class PopupComplete : ResultPopup
{
    /// <summary>Where the win popup's data says whether the level that was won was the frontier.</summary>
    public const string UNLOCK_LEVEL_KEY = "UNLOCK_LEVEL_KEY";

    public Image imgPreview = null!;
    public Button btnReplay = null!;
    public Button btnHome = null!;
    public Button btnNext = null!;
    public Button btnNoAds = null!;

    /// <summary>The win has already moved the frontier on.</summary>
    private static int WonLevel => Record.level - 1;

    public static PopupComplete Build()
    {
        var popup = new PopupComplete { imgPreview = Ui.Icon(null, 0) };
        popup.imgPreview.Transform.LocalScale = new Vector3(0.86f);
        return Ui.Popup(
            popup,
            "Home sweet home",
            Ui.Slot(700, 720, Ui.Showcase(popup.imgPreview, 600)),
            Ui.Row(
                popup.btnHome = Ui.IconButton(Icons.Home, Theme.Sky, Ui.ButtonHeight),
                popup.btnNext = Ui.Button("Next", Theme.Leaf, 400, Icons.Next),
                popup.btnReplay = Ui.IconButton(Icons.Restart, Theme.Butter, Ui.ButtonHeight)),
            popup.btnNoAds = Ui.IconButton(Icons.NoAds, Theme.Lilac).At(-92, -138, Anchor.TopRight).Loose());
    }

    public override void OnSetup()
    {
        base.OnSetup();
        LeaveBy(btnNext, GoOn);
        LeaveBy(btnHome, CloseAndGoHome);
        LeaveBy(btnReplay, () => StartLevelAndClose(Gameplay.currentLevel));
        btnNoAds.Clicked += () => PanelManager.Instance.OpenPanel<PopupNoAds>();
    }

    public void HideButtonNoAds() => btnNoAds.Hidden();

    protected override void OnOpened()
    {
        base.OnOpened();
        imgPreview.Sprite = SOManager.Require<NestwickSO>().GetRoomWinPreview(WonLevel);
        // Build makes the icon without a sprite and with size 0, so the size can be taken only
        // once the sprite is set.
        imgPreview.SetNativeSize();
        if (GameAds.AreOff)
        {
            HideButtonNoAds();
        }
    }

    /// <summary>
    /// The lambda reads WonLevel at each tap, so the reported level follows Record.level and not
    /// its value at setup.
    /// </summary>
    private void LeaveBy(Button button, Action then) =>
        button.OnTap(() => AfterInterstitial(WonLevel, "popupcomplete", then), KeySound.ButtonPlay);

    private void GoOn()
    {
        // If the last level is 50, winning 49 starts 50, while winning 50 gives 51, which is past
        // the end and leads home.
        var next = Gameplay.currentLevel + 1;
        if (next > GameManager.Instance.GetMaxLevel())
        {
            CloseAndGoHome();
        }
        else
        {
            StartLevelAndClose(next);
        }
    }
}
