/*
 * Lays out the views of the player's lives and connects them to the framework's components.
 * Counter has a number and a timer in one place, and Row holds a model heart. RefillPopup stacks
 * one block for each state, and Keep hands each block to a field of the popup so that it can be
 * switched.
 */
namespace Velmo.Gallery.Layouts;

/// <summary>Layouts of the lives' counter, row and refill popup.</summary>
public static class LivesLayouts
{
    public static UILives Counter()
    {
        var counter = ResourceLayouts.Counter(new UILives());
        // The timer starts hidden on the counter, where it takes turns with the number; the two
        // scene objects are then stored as the unlimited and the normal view.
        counter.timeCounter = WidgetLayouts.Timer(TxtTimeFormat.SmartFull, width: 210).At(36, 0).Hidden();
        (counter.normalLives, counter.unlimitedLives) = (counter.txtValue.SceneObject, counter.timeCounter.SceneObject);
        return counter.Holding(counter.timeCounter);
    }

    public static UILivesList Row()
    {
        // The full heart is a child stretched over the empty one, so hiding only the child leaves
        // an empty heart in its place.
        var place = Widgets.Picture(Icons.EmptyHeart).Sized(120, 120).Holding(Widgets.Picture(Icons.Heart).Stretched());
        var row = Widgets.Row(16, place.Hidden());
        return row.Attach(new UILivesList { liveContainer = row.Transform });
    }

    public static PopupRefillLivesBase RefillPopup()
    {
        // Made before the tree, because the buttons bind to its methods and its fields are filled
        // while the arguments below are evaluated.
        var popup = new PopupRefillLivesBase();
        return Popup(popup, "Lives", popup.Close,
            popup.uiLiveList = Row(),
            Keep(out popup.fullLivesObj, Paragraph("Your lives are full.")),
            Keep(out popup.unlimitedLivesObj, Widgets.Column(Gap,
                Widgets.Picture(Icons.Heart).Sized(220, 220),
                Paragraph("Unlimited lives for"),
                popup.unlimitedTimer = Text(size: 72))),
            Keep(out popup.nonFullLivesObj, Widgets.Column(Gap,
                Paragraph("Next life in"),
                popup.refillTimer = Text(size: 72),
                Widgets.Row(Gap,
                    popup.refillFreeBtn = Button("Free refill", popup.RefillFree, Go),
                    Keep(out popup.refillNonFree, PaidRefill(out popup.txtRefillPrice, popup)),
                    popup.refillWithAdsBtn = Button("Video: +1 life", popup.RefillWithAds)))),
            Keep(out popup.noInternetObj, Widgets.Column(Gap,
                Paragraph("There is no connection. Lives come back while you are online."),
                Keep(out popup.noInternetFreeLiveBtn, Button("Free refill", popup.RefillFree, Go)),
                Keep(out popup.noInternetBuyLiveCoinBtn, PaidRefill(out popup.txtNoInternetCoinPrice, popup)))));
    }

    /// <summary>
    /// Used for the online and the offline block. Each call makes its own label, so the popup has
    /// two price fields, and a new price must be written to both.
    /// </summary>
    private static Button PaidRefill(out Label price, PopupRefillLivesBase popup) =>
        Button(price = Text(width: 320), popup.RefillWithCoin, Gold);
}
