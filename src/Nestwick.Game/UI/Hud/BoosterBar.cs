/*
 * Makes one button for each kind of booster, each with its stock badge, plus badge, time bar and
 * action, and sets them in a row. PanelInGame keeps the array to reach single buttons and fades
 * the row as a whole. The magnet's guide label belongs to the HUD and is only handed through to
 * the magnet's action.
 */
namespace Nestwick;

/// <summary>Lays out the booster buttons along the bottom of the HUD, clear of the banner.</summary>
internal static class BoosterBar
{
    private const float Size = 160;
    private const float BadgeSize = 58;

    /// <param name="magnetGuide">What the magnet shows while it is active.</param>
    public static StackLayout Build(Label magnetGuide, out ButtonBooster[] buttons)
    {
        var kinds = Enum.GetValues<EBoosterType>().Where(type => type != EBoosterType.None);
        // The array runs the query once, so the row and the caller hold the same buttons.
        buttons = [.. kinds.Select(type => Button(type, magnetGuide))];
        // The offset is to the row's centre: half a button more than the 16 units left free above
        // the banner.
        return Widgets.Row(44, buttons).Named("Boosters").At(0, Theme.BannerHeight + 16 + (Size / 2), Anchor.Bottom);
    }

    private static ButtonBooster Button(EBoosterType type, Label magnetGuide)
    {
        var booster = new ButtonBooster
        {
            boosterType = type,
            textName = Ui.Text("", 23, Theme.SoftInk).At(0, 37, Anchor.Bottom),
            textNum = Ui.FittedText("", 34, Color.White).Stretched(Insets.All(7)),
            timeSlider = Ui.Bar(Theme.Leaf, Size - 24, 34).At(0, 36, Anchor.Bottom),
        };
        var stock = Badge(Theme.Coral, booster.textNum);
        var plus = Badge(Theme.Leaf, Ui.Icon(Icons.Plus, 40));
        (booster.pNum, booster.pPlus) = (stock.SceneObject, plus.SceneObject);

        // The bar only shows the time: a press on it belongs to the button.
        booster.timeSlider.With(new CanvasGroup { BlocksPointer = false });
        var icon = Ui.Icon(SOManager.Require<BoosterSO>().GetSprite(type), 100).At(0, 21);
        booster.btnBooster = Ui.Slab(Theme.Cream, 44, 12).Sized(Size, Size)
            .Holding(icon, booster.textName, booster.timeSlider, stock, plus)
            .Pressable(swell: 0.08f);

        var slot = Ui.Slot(Size, Size, booster.btnBooster).Named(type.ToString());
        // The action goes on the slot before the button does, so boosterAction is already set when
        // the button is attached. Kinds other than the magnet get no guide.
        booster.boosterAction = slot.Attach(
            BaseBoosterAction.For(type, booster.btnBooster.LayoutRect, type == EBoosterType.Magnet ? magnetGuide : null));
        return slot.Attach(booster);
    }

    private static Image Badge(Color face, Component content) => Ui.Badge(face, BadgeSize, content).At(-10, -10, Anchor.TopRight);
}
