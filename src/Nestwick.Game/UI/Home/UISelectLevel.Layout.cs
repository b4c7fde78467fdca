/*
 * Lays out the home screen: a wallpaper, a scrolling grid and a header with the coins and buttons.
 * The grid starts empty, and OnSetup fills it through AddCard once the panel exists. A cell has
 * the size of a normal card, so a wide one needs the empty object that AddCard puts after it.
 */
namespace Nestwick;

public sealed partial class UISelectLevel
{
    public const string Wallpaper = "screens/home-background";

    /// <summary>
    /// ScrollTo divides by this too, to turn a card's sibling index into its row: index 5 lies in
    /// row 2.
    /// </summary>
    private const int Columns = 2;

    // Five levels fill three rows but scroll three and a half steps, so a row is longer than a step.
    private const float RowPitch = ButtonRoomPreview.Height + ButtonRoomPreview.Gap;

    public static UISelectLevel Build()
    {
        var home = new UISelectLevel();
        // The bottom padding lets the last row scroll clear of the banner.
        home.container = new GridLayout
        {
            Columns = Columns,
            CellSize = new Vector2(ButtonRoomPreview.Width, ButtonRoomPreview.Height),
            Spacing = new Vector2(ButtonRoomPreview.Gap),
            Padding = new Insets(Top: 44, Bottom: Theme.BannerHeight + 44),
            FitsWidth = true,
            FitsHeight = true,
        }.AsWidget("Levels").LayoutRect;

        return Ui.Layer(
            nameof(UISelectLevel),
            Ui.Backdrop(Wallpaper),
            Widgets.Scrolling(home.container).Stretched(new Insets(Top: Ui.HeaderHeight - 16)),
            Ui.Header(
                Ui.CoinCounter(out home.textCoin).At(160, 0, Anchor.Left),
                home.btnShop = Ui.IconButton(Icons.Shop, Theme.Butter, 96).At(344, 0, Anchor.Left),
                Widgets.Picture(Art.Get("screens/logo")).Sized(282, 144),
                home.btnNoAds = Ui.IconButton(Icons.NoAds, Theme.Lilac).At(-218, 0, Anchor.Right),
                home.btnSettings = Ui.IconButton(Icons.Settings, Theme.Sky).At(-90, 0, Anchor.Right))).Attach(home);
    }
}
