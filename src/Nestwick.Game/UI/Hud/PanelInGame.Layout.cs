/*
 * Builds the HUD's widgets and hands them to the panel's fields. The bars, the guide label and the
 * booster row are made before the layer, because other parts need them first. Several widgets
 * share a place on purpose: the time bar with the progress bar, and the two zoom buttons with each
 * other. The methods of the panel choose which of them is seen.
 */
namespace Nestwick;

public sealed partial class PanelInGame
{
    private const float BarWidth = 408;
    private const float BarHeight = 46;
    private const float BarLine = -196;

    public static PanelInGame Build()
    {
        var hud = new PanelInGame { imgStar = Widgets.Picture(Icons.Star) };
        hud.sliderFreeze = Ui.Bar(Theme.Sky, BarWidth, BarHeight);
        // The freeze bar is a child of the time bar and covers it at the same size, so hiding the
        // time bar hides both.
        hud.sliderTime = Ui.Bar(Theme.Butter, BarWidth, BarHeight).Holding(hud.sliderFreeze);
        hud.objTimeSlider = hud.sliderTime.SceneObject;
        var magnetGuide = Ui.Caption("Place an item to pull in another!", 38);
        // The group lets FadeBoosters fade the row and block its presses as one.
        hud.bottom = BoosterBar.Build(magnetGuide, out hud.btnsBooster).Attach(new CanvasGroup());

        return Ui.Layer(
            nameof(PanelInGame),
            Ui.CoinCounter(out hud.textCoin).At(160, -78, Anchor.TopLeft),
            Ui.Counter(hud.imgStar, out hud.textStar).At(160, -176, Anchor.TopLeft),
            ClockFace(hud).At(0, -96, Anchor.Top),
            hud.sliderTime.At(0, BarLine, Anchor.Top),
            hud.gameProcessBar = GameProcessBar.Build(BarWidth, BarHeight).At(0, BarLine, Anchor.Top),
            magnetGuide.At(0, BarLine - 70, Anchor.Top),
            hud.btnNoAds = Ui.IconButton(Icons.NoAds, Theme.Lilac).At(-218, -92, Anchor.TopRight),
            hud.btnPause = Ui.IconButton(Icons.Pause, Theme.Sky).At(-90, -92, Anchor.TopRight),
            hud.btnZoomIn = SideButton(Icons.ZoomIn, row: 0),
            hud.btnZoomOut = SideButton(Icons.ZoomOut, row: 0),
            hud.btnMode = SideButton(Icons.Brush, row: 1).Hidden(),
            hud.bottom).With(new Canvas { Order = GameCanvas.Hud, Camera = Camera.Main }).Attach(hud);
    }

    /// <summary>
    /// Rows run downwards in steps of 112: row 0 lies at -212 and row 1 at -324.
    /// </summary>
    private static Button SideButton(Sprite icon, int row) =>
        Ui.IconButton(icon, Theme.Mint, 92).At(-90, -212 - (112 * row), Anchor.TopRight);

    private static Image ClockFace(PanelInGame hud)
    {
        const float Radius = 40;
        const float Lip = 8;
        // Starts fully transparent; FadeFreeze brings the frost in and out. The bottom inset
        // leaves the lip uncovered.
        hud.imgFreezeTime = Widgets.Fill(Theme.Frost.WithAlpha(0), new Plate(Radius - Theme.InkWidth))
            .Stretched(Insets.All(Theme.InkWidth) with { Bottom = Lip + Theme.InkWidth });
        hud.textLevel = Ui.Text("", 32, Theme.SoftInk);
        hud.textTime = Ui.Text("", 56).Attach(new NumberLabel { Format = static seconds => ((float)seconds).GetTimeString() });
        // Half a lip upwards centres the two lines on the clock's face rather than on the whole
        // slab.
        return Ui.Slab(Theme.Cream, Radius, Lip).Named("Clock").Sized(304, 126)
            .Holding(hud.imgFreezeTime, Widgets.Column(-10, hud.textLevel, hud.textTime).At(0, Lip / 2));
    }
}
