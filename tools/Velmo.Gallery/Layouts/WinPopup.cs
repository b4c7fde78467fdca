/*
 * Build makes the row of claim buttons and gives it to the base class as its panel. Open then
 * writes the amount from the data, and OnOpenCompleted switches the row on.
 */
namespace Velmo.Gallery.Layouts;

/// <summary>The win popup, which writes the reward on its card and brings its buttons in once it has opened.</summary>
public sealed class WinPopup : WinPanelBase
{
    public Label txtReward = null!;

    public static WinPopup Build()
    {
        var popup = new WinPopup();
        var claimTwice = Button("Video: ×2", popup.OnClaimX2Click, Gold);
        var buttons = Widgets.Row(Gap, Button("Claim", popup.OnClaimClick, Go), claimTwice);
        (popup.panel, popup.x2CoinBtn) = (buttons.Transform, claimTwice.Transform);

        // The buttons sit in a group of fixed size, so the popup does not change its height when
        // they appear.
        return Popup(popup, "Level complete", null,
                popup.icon = Icon("ico_Coin", 240),
                popup.txtReward = Text(size: 72),
                Widgets.Group().Sized(BodyWidth, 124).Holding(buttons))
            .Holding(WidgetLayouts.Counters());
    }

    public override void Open(UIData? uiData)
    {
        // The base goes first, because the next line reads the inherited data; a quantity of 40 is
        // shown as "+40".
        base.Open(uiData);
        txtReward.Text = $"+{data.reward.quantity}";
    }

    public override void OnOpenCompleted() => panel.SceneObject.SetActive(true);
}
