/*
 * Each opening adds one to Losses and keeps the new total in numLoss, which both buttons then read
 * through Leave. While the total is below the remote threshold, Leave runs the chosen exit at
 * once; from the threshold on, it hands the exit to AfterInterstitial.
 */
namespace Nestwick;

/// <summary>Follows a loss that was not continued: counts it, and offers another try or the way home.</summary>
public sealed class PopupBroken : ResultPopup
{
    public Button btnRetry = null!;
    public Button btnHome = null!;

    private int numLoss;

    /// <summary>
    /// Without a fit, Ui.Popup falls back to scale 1 and the full CardLift, so the card shows at
    /// 1.04 times its size.
    /// </summary>
    public override PopupFit? Fit => null;

    public static PopupBroken Build()
    {
        var popup = new PopupBroken();
        return Ui.Popup(
            popup,
            "Never mind",
            Widgets.Picture(Icons.Broken),
            Ui.Paragraph("Some rooms take a second go.\nNext time will be easier."),
            Ui.Row(
                popup.btnHome = Ui.Button("Home", Theme.Sky, 330, Icons.Home),
                popup.btnRetry = Ui.Button("Try again", Theme.Leaf, 410, Icons.Restart)));
    }

    public override void OnSetup()
    {
        base.OnSetup();
        btnRetry.OnTap(Retry, KeySound.ButtonPlay);
        btnHome.OnTap(() => Leave(CloseAndGoHome));
    }

    protected override void OnOpened()
    {
        base.OnOpened();
        numLoss = Losses = Counts.Add(Losses, 1);
    }

    private void Retry()
    {
        Log.Info($"by_level_times_lose_show_interstitial {RemoteFlags.LossesBeforeInterstitial} {numLoss}");
        Leave(() => StartLevelAndClose(Gameplay.currentLevel));
    }

    /// <summary>
    /// With a threshold of 3, the first and second loss leave directly, and the third and later
    /// ones go through the interstitial.
    /// </summary>
    private void Leave(Action then)
    {
        if (numLoss < RemoteFlags.LossesBeforeInterstitial)
        {
            then();
        }
        else
        {
            AfterInterstitial(Gameplay.currentLevel, "popupbroken", then);
        }
    }
}
