using Velmo.Engine.UI;
using Velmo.Framework.Features;
using VelmoFramework.Scripts.UIModule;
using static Velmo.Framework.Templates.PlainUi;

namespace Velmo.Framework.Templates;

/// <summary>Plain layouts for every template that the framework opens by name.</summary>
public static class StockTemplates
{
    private const int ToastOrder = 500;

    /// <summary>Packages them all. To replace one, a game registers its own under the same name afterwards.</summary>
    /// <param name="folder">The folder of the game's load-object service.</param>
    public static void Register(string folder)
    {
        Add(ShopPanelBase.TemplateName, ShopLayout.Build);
        Add(PopupBuyBoosterBase.TemplateName, BuyBooster);
        Add(AdsBreakService.CountdownTemplate, AdBreakCountdown);
        Add(AdsBreakService.NoticeTemplate, AdBreakNotice);
        Add(nameof(PopupToast), Toast);
        Add(nameof(UICollectCurveStreamItem), FlyingIcon);

        void Add(string name, Func<Component> build) =>
            Assets.Register(AssetPath.Join(folder, name), () => new Template(() => build().SceneObject));
    }

    private static PopupBuyBoosterBase BuyBooster()
    {
        var popup = new PopupBuyBoosterBase();
        return Popup(popup, "Get a booster", popup.Close,
            popup.icon = IconSlot(280),
            Widgets.Row(Gap,
                PriceButton(out popup.txtCoinPrice, popup.OnBuyWithCoinClick),
                Button("Watch a video", popup.OnBuyWithAdsClick, Go)));
    }

    /// <summary>A tag below the counters, so that play can go on while it counts.</summary>
    private static PopupWaitAdsBreakBase AdBreakCountdown()
    {
        var popup = new PopupWaitAdsBreakBase();
        return Tile(480, 110, Gold).At(0, -260, Anchor.Top)
            .With(new CanvasGroup { BlocksPointer = false })
            .Holding(popup.txtTime = Text(width: 420))
            .Attach(popup);
    }

    private static PopupAdsBreakBase AdBreakNotice() =>
        Popup(new PopupAdsBreakBase(), "Ad break", null, Paragraph("The game goes on after a short ad."));

    private static PopupToast Toast()
    {
        var message = Text(size: 60, width: 980);
        (message.Color, message.Outline, message.OutlineColor) = (Widgets.Paper, 8, Widgets.Ink);
        var messages = Widgets.Group().At(0, 520).Holding(message.With(new UIToastItem { txtContent = message }).Hidden());

        // A canvas of its own: a message must stay above a panel that opens after it.
        return new Canvas { Order = ToastOrder }.AsWidget().Holding(messages).Attach(new PopupToast { container = messages });
    }

    private static UICollectCurveStreamItem FlyingIcon()
    {
        var icon = IconSlot(90);
        return icon.Attach(new UICollectCurveStreamItem { uiResourceItem = icon.Attach(new UIResourceItem { icon = icon }) });
    }
}
