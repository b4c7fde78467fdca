namespace Nestwick;

/// <summary>The no-ads offer. It leaves the level running, and the room's click blocker as it is.</summary>
public sealed class PopupNoAds : GamePopup
{
    public Button btnUse = null!;

    // The level-complete popup underneath still wants the ad.
    protected override bool HidesMrecOnClose => Panels.Find<PopupComplete>() is null;

    public static PopupNoAds Build()
    {
        var popup = new PopupNoAds { btnsClose = [Ui.CloseButton()] };
        return Ui.Popup(
            popup,
            "No ads",
            Ui.Showcase(Ui.Icon(Icons.Get("shop/no-ads"), 340), 360),
            Ui.Paragraph("No more banners or breaks.\nVideos for rewards stay."),
            Ui.Coins($"+{ShopManager.NoAdsCoins}", 64),
            popup.btnUse = Ui.Button("Take it", Theme.Leaf, 460));
    }

    public override void OnSetup()
    {
        base.OnSetup();
        btnUse.OnTap(Take, KeySound.Star);
    }

    protected override void OnOpened() => SoundManager.Instance.PlaySound(KeySound.ButtonOpen);

    private void Take()
    {
        ShopManager.Claim_NoAdsJustFun();
        Close();
    }
}
