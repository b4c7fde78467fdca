using Velmo.Framework.Templates;

namespace Nestwick;

/// <summary>The countdown to an ad break: a pill under the HUD that lets the player go on playing.</summary>
public sealed class PopupWaitAdsBreak : PopupWaitAdsBreakBase
{
    public static PopupWaitAdsBreak Build()
    {
        var text = Ui.FittedText("", 40).Stretched(new Insets(Left: 104, Right: 28, Bottom: 8));
        return Ui.Slab(Theme.Butter, 46, 8).Named(nameof(PopupWaitAdsBreak)).Sized(480, 92).At(0, -344, Anchor.Top)
            .Holding(Ui.Icon(Icons.Cup, 92).At(62, 10, Anchor.Left), text)
            .With(new CanvasGroup { BlocksPointer = false })
            .Attach(new PopupWaitAdsBreak { txtTime = text });
    }
}

/// <summary>The notice just before the ad of a break. It keeps the player from the room, so it holds the level too.</summary>
public sealed class PopupAdsBreak : PopupAdsBreakBase
{
    public static PopupAdsBreak Build()
    {
        var card = Ui.Card(
            "Tea break",
            Ui.Showcase(Widgets.Picture(Icons.Cup), 360),
            Ui.Paragraph("A short ad, and then\nback to your room.")).At(0, 80);
        return new PopupAdsBreak().Modal(card, card);
    }

    public override void Open(UIData? uiData)
    {
        base.Open(uiData);
        GameplayManager.Instance.Hold(this);
    }

    public override void Close()
    {
        base.Close();
        GameplayManager.Instance.Release(this);
    }
}
