/*
 * Shows a pack's text beside a bag on a wide button that opens the shop, whichever pack it
 * advertises. CheckPack waits for OnStart, by which time Build has set the shopItemKey.
 */
namespace Velmo.Gallery.Layouts;

/// <summary>Advertises a pack, and leads to the shop.</summary>
public sealed class OfferWidget : UIWidgetMoBase
{
    public static OfferWidget Build(ShopItemKey pack, string text)
    {
        var offer = new OfferWidget { shopItemKey = pack, txtContent = Text(text, width: 400) };
        var face = Widgets.Row(12, Widgets.Picture(Icons.Bag).Sized(80, 80), offer.txtContent);
        return Button(face, offer.OnClickWidget, Gold, width: 600).Attach(offer);
    }

    public override void OnClickWidget() => ShopPanelBase.OpenShop();

    protected override void OnStart() => CheckPack();
}
