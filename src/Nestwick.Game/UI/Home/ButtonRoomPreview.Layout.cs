/*
 * Puts a level card together out of nested widgets and fills the fields that the card's other
 * methods switch on and off. Build makes the card object first, stores each part while nesting it,
 * and attaches the card to its slot last, when those fields are set. A special card differs in its
 * width, its festoon and its badge colour, while its slot stays one cell wide.
 */
namespace Nestwick;

public sealed partial class ButtonRoomPreview
{
    public const float Width = 484;
    public const float Height = 524;
    public const float Gap = 36;
    public const float PictureSize = 448;

    private const float Radius = 52;
    private const float Lip = 14;

    /// <param name="isSpecial">A card that is two cells wide.</param>
    public static ButtonRoomPreview Build(bool isSpecial)
    {
        var card = new ButtonRoomPreview { textLevel = Ui.Caption("", 50).At(0, 0) };
        // Two cells and the gap between them: 2 * 484 + 36 = 1004.
        var width = isSpecial ? (2 * Width) + Gap : Width;
        card.imgNew = Ui.Tile(Theme.Butter, 28).Sized(132, 60).Holding(Ui.Text("NEW", 34)).At(-76, -40, Anchor.TopRight);
        card.imgNew.Transform.LocalAngle = -10;
        // Placing the centre half a width from the slot's left edge keeps that edge fixed, so a
        // wide card reaches right, over the next cell.
        card.btn = Ui.Slab(Theme.Cream, Radius, Lip).Sized(width, Height).At(width / 2, 0, Anchor.Left)
            .Holding(
                isSpecial ? Festoon() : null,
                card.imgRoom = Ui.Icon(null, PictureSize).At(0, 4),
                Shown(Veil(), out card.objLock),
                Ui.Badge(isSpecial ? Theme.Lilac : Theme.Coral, 96, card.textLevel).At(66, -66, Anchor.TopLeft),
                Shown(Ui.IconButtonFace(Icons.Next, Theme.Leaf, 112).At(-78, 90, Anchor.BottomRight), out card.objNext)
                    .With(new IdleMotion { Pulse = 0.06f }),
                Shown(Ui.Badge(Theme.Leaf, 72, Ui.Icon(Icons.Check, 50)).At(-58, 72, Anchor.BottomRight), out card.objDone),
                card.imgNew)
            .Pressable(swell: 0.025f);
        // OnClick turns the button off while the level loads; the white tint is there so that the
        // card keeps its colours meanwhile.
        card.btn.DisabledTint = Color.White;
        return Ui.Slot(Width, Height, card.btn).Named("Level").Attach(card);
    }

    /// <summary>
    /// Stores the part's scene object and passes the part on, so that Build can do both inside one
    /// nested expression.
    /// </summary>
    private static Image Shown(Image part, out SceneObject handle)
    {
        handle = part.SceneObject;
        return part;
    }

    /// <summary>
    /// The extra lip at the bottom keeps the veil on the card's face, inside the ink line.
    /// </summary>
    private static Image Veil() =>
        Widgets.Fill(Theme.Sand.WithAlpha(0.62f), new Plate(Radius - Theme.InkWidth))
            .Stretched(Insets.All(Theme.InkWidth) with { Bottom = Lip + Theme.InkWidth })
            .Holding(Ui.Badge(Theme.SoftInk, 136, Ui.Icon(Icons.Lock, 92)));

    /// <summary>Gold and stars on both sides of a special level's room.</summary>
    private static Image Festoon()
    {
        (float X, float Y, float Size)[] stars = [(330, 40, 132), (420, -84, 84), (286, -120, 56), (416, 150, 48)];
        // Each star is added twice, mirrored through a point 20 below the centre: (330, 40) gives
        // (330, 20) and (-330, -60).
        return Widgets.Fill(Color.Lerp(Theme.Butter, Theme.Cream, 0.55f), new Plate(Radius - 16))
            .Stretched(Insets.All(16) with { Bottom = Lip + 16 })
            .With(new Mask())
            .Holding(Ui.Icon(Art.Get("particles/rays"), 900))
            .Holding(stars.SelectMany(star => new[]
            {
                Ui.Icon(Icons.Star, star.Size).At(star.X, star.Y - 20),
                Ui.Icon(Icons.Star, star.Size).At(-star.X, -star.Y - 20),
            }));
    }
}
