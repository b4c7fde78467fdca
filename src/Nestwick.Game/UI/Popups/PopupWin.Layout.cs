/*
 * Builds the win popup's card and stores each widget in the field through which the rest of the
 * class drives it, so Build has to run before OnSetup and OnOpened. The dial's tiles come from the
 * same Zones table that MultiplierAt reads. The fireworks start hidden, until PlayFireworks
 * activates and plays them shortly after opening.
 */
namespace Nestwick;

public sealed partial class PopupWin
{
    private const float DialWidth = 720;

    public static PopupWin Build()
    {
        var popup = new PopupWin { psFirework = [Firework(Anchor.Left, heading: 62), Firework(Anchor.Right, heading: 118)] };
        return Ui.Popup(
            popup,
            "Well done!",
            Widgets.Row(
                52,
                Ui.Counter(popup.iconPlayerCoin = Widgets.Picture(Icons.Coin), out popup.textPlayerCoin),
                Ui.Counter(Widgets.Picture(Icons.Star), out popup.textPlayerStar)),
            Ui.Showcase(Ui.Icon(Icons.Get("shop/coin-3"), 280).With(new IdleMotion { Pulse = 0.025f }), 260),
            popup.arrowSlider = Dial(),
            popup.btnAds = Ui.Button(
                Theme.Leaf,
                560,
                Ui.Icon(Icons.Video, 80),
                Ui.Caption("Take", Ui.ButtonText),
                popup.iconCoinInButtonAds = Ui.Icon(Icons.Coin, 72),
                Ui.Slot(104, 72, popup.textAds = Ui.Amount())),
            popup.btnCoin = Ui.Button(
                Theme.Butter,
                420,
                Ui.Caption("Take", Ui.ButtonText),
                popup.iconCoinInButtonCoin = Ui.Icon(Icons.Coin, 72),
                popup.textCoin = Ui.Amount())).Holding(popup.psFirework);
    }

    /// <summary>The multipliers side by side, under the arrow.</summary>
    private static Slider Dial()
    {
        // Five zones give tiles of 720 / 5 - 6 = 138, and with four gaps of 6 the row is 714 wide,
        // which fits the slot. The tiles are equally wide, so they match the arrow only while the
        // limits in Zones are evenly spaced. A multiplier other than 2 or 3 is coral.
        var zones = Zones.Select(zone =>
            Ui.Tile(zone.Times switch { 2 => Theme.Sky, 3 => Theme.Butter, _ => Theme.Coral }, 26)
                .Sized((DialWidth / Zones.Length) - 6, 88)
                .Holding(Ui.Caption($"×{zone.Times}", 46)));
        var arrow = Ui.Icon(Icons.Pointer, 84).At(0, -30, Anchor.Top);
        // Not interactable, so that the player cannot drag the arrow to the best zone;
        // OnLateUpdate moves it by setting Value.
        return Ui.Slot(DialWidth, 146, Widgets.Row(6, zones).At(0, 44, Anchor.Bottom), arrow)
            .Attach(new Slider { Handle = arrow.LayoutRect, Interactable = false });
    }

    /// <summary>
    /// The heading is the middle of a spread of 44: 62 gives 40 to 84, and 118 gives 96 to 140, so
    /// the two edges fire as mirror images around 90.
    /// </summary>
    private static ParticleEmitter Firework(Vector2 edge, float heading) => new ParticleEmitter
    {
        Burst = 46,
        Duration = 2.6f,
        Loop = true,
        Radius = 30,
        StartSize = new Vector2(44),
        Style = new ParticleStyle(Art.Get("particles/confetti"))
        {
            Colors = Theme.Confetti,
            Heading = (heading - 22, heading + 22),
            Speed = (700, 2300),
            Lifetime = (1.5f, 2.3f),
            Scale = (0.6f, 1.2f),
            Angle = (0, 360),
            Spin = (-420, 420),
            Gravity = 1100,
            Drag = 1.9f,
        },
    }.AsWidget("Firework").At(0, 140, edge).Hidden();
}
