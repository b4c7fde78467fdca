namespace Nestwick;

public static partial class Ui
{
    /// <summary>How far above the screen's middle a card is centred, with its ribbon, in the room that the ad leaves.</summary>
    public const float CardLift = 310;

    /// <summary>How much larger a card is on the screens that its popup is not fitted to.</summary>
    private const float Roomy = 1.04f;

    /// <summary>Lays a popup out around a card. Sizes are as they show once the popup's fit has been applied.</summary>
    public static T Popup<T>(T popup, string title, params IEnumerable<Component?> content)
        where T : GamePopup => Popup(popup, Card(title, content));

    /// <inheritdoc cref="Popup{T}(T, string, IEnumerable{Component})"/>
    public static T Popup<T>(T popup, Image card)
        where T : GamePopup
    {
        var (scale, lift) = popup.Fit ?? new PopupFit(1, CardLift);
        var frame = Slot(0, 0, card.Holding(popup.btnsClose)).At(0, (CardLift - lift) / scale);
        frame.LocalScale = new Vector3(1 / scale);
        popup.card = card.LayoutRect;
        popup.pPopup = Slot(0, 0, frame).Named("Popup").At(0, CardLift - ((CardLift - lift) * Roomy));
        popup.pPopup.LocalScale = new Vector3(scale * Roomy);
        return popup.Modal(popup.pPopup, card);
    }
}
