/*
 * Each method creates the popup's component first, then builds its tree with that component's
 * methods as click handlers and stores the parts it needs in its fields. The third argument of
 * Popup is the action for closing; where it is null, the popup is left by the buttons in its body.
 */
namespace Velmo.Gallery.Layouts;

/// <summary>Layouts of the popups that work as the framework has them.</summary>
public static class PopupLayouts
{
    /// <summary>
    /// Adding the delegates makes one click run Close first and the answer's handler second, so a
    /// panel that the handler opens comes after this one has been closed. The cast is needed
    /// because two method groups cannot be added without a delegate type.
    /// </summary>
    public static ConfirmPanelBase Confirm()
    {
        var popup = new ConfirmPanelBase();
        return Popup(popup, "Are you sure?", null,
            popup.txtContent = Paragraph(),
            Widgets.Row(Gap,
                Button("No", (Action)popup.Close + popup.OnClickNo, Stop),
                Button("Yes", (Action)popup.Close + popup.OnClickYes, Go)));
    }

    public static NotifyPanelBase Notice()
    {
        var popup = new NotifyPanelBase();
        return Popup(popup, "Notice", null, popup.txtContent = Paragraph(), Button("OK", popup.Close));
    }

    public static LosePanelBase Lose()
    {
        var popup = new LosePanelBase();
        return Popup(popup, "Level failed", null,
            Widgets.Picture(Icons.EmptyHeart).Sized(240, 240),
            Button("Retry", popup.RetryClick, Go));
    }

    /// <summary>
    /// Closing the popup counts as giving up, so it is not left without an answer.
    /// </summary>
    public static PopupContinueBase Continue()
    {
        var popup = new PopupContinueBase();
        return Popup(popup, "Play on?", popup.OnGiveupClick,
            Icon("ico_Lives", 240),
            Paragraph("Go on from where you are."),
            Widgets.Row(Gap,
                PriceButton(out popup.txtPlayonPrice, popup.PlayOnWithCoinClick),
                Keep(out popup.playOnWithAdsBtn, Button("Watch a video", popup.PlayOnWithAdsClick, Go))));
    }

    /// <summary>
    /// The row is kept as well as its two buttons, so both can be hidden together or one at a time.
    /// </summary>
    public static PopupSettingsBase Settings()
    {
        var popup = new PopupSettingsBase();
        return Popup(popup, "Settings", popup.Close,
            Keep(out popup.horizontal, Widgets.Row(Gap,
                Keep(out popup.homeBtn, Button("Home", popup.HomeClick, Gold)),
                Keep(out popup.replayBtn, Button("Replay", popup.ReplayClick, Go)))),
            Button("Privacy policy", popup.PolicyClick, width: BodyWidth - 8));
    }
}
