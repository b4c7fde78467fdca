/*
 * Builds a square button with two faces: an unlocked one with icon, count and price, and a locked
 * one with a padlock and the level text. Build hands the scene objects of both faces to inherited
 * fields and sends clicks to the inherited ClickBooster. UseBooster lets the base class do its
 * part and then reports success in the same call.
 */
namespace Velmo.Gallery.Layouts;

/// <summary>A booster's button. The sample has no level for it to act on, so using one just uses it up.</summary>
public sealed class BoosterButton : UIBoosterBase
{
    public static BoosterButton Build(GameResource booster)
    {
        var button = new BoosterButton { boosterType = booster };
        var unlocked = Widgets.Group().Stretched().Holding(
            Icon($"ico_{booster}", 130).At(0, 10),
            Tile(72, 72, Stop).At(-14, -14, Anchor.TopRight).Holding(button.txtQuantity = Text(size: 38, width: 56)));
        var price = Tile(180, 64, Gold).At(0, 0, Anchor.Bottom)
            .Holding(Widgets.Row(4, Icon("ico_Coin", 42), button.txtPrice = Text(size: 34, width: 84)));
        var locked = Widgets.Column(0,
            Widgets.Picture(Icons.Lock).Sized(100, 100),
            button.txtLevelUnlock = Text(size: 36, width: 160));

        (button.unlockObj, button.lockObj, button.priceObj) = ([unlocked.SceneObject], [locked.SceneObject], price.SceneObject);
        // The price tile is a child of the unlocked face, so hiding that face hides the price as
        // well, while priceObj still allows hiding the price alone.
        return Button(locked, button.ClickBooster, Widgets.Paper, 210, 210).Holding(unlocked.Holding(price)).Attach(button);
    }

    public override void UseBooster()
    {
        base.UseBooster();
        OnUseBoosterSuccess();
    }
}
