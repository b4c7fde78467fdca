/*
 * Lays out the dialogue box and fills the fields that the typing and speaker code works on. The
 * helpers set those fields while they make their widgets.
 */
namespace Nestwick;

public sealed partial class UIDialogue
{
    /// <summary>The heroine speaks from the left, and everybody else from the right.</summary>
    private const string Heroine = "Wren";

    /// <summary>
    /// Without an avatar, pAvatars, normalAvatar and textName stay null, and SetInfo then skips the
    /// speaker.
    /// </summary>
    public static UIDialogue Build(bool withAvatar)
    {
        var more = Ui.Icon(Icons.Chevron, 60).At(-58, 48, Anchor.BottomRight).With(new IdleMotion { Pulse = 0.12f });
        var box = new UIDialogue
        {
            textDialogue = new Label { FontSize = 46, Color = Theme.Cream, Alignment = Anchor.TopLeft }.AsWidget(),
            objContinue = more.SceneObject,
        };

        // Dark, since the highlights are yellow.
        var plate = Widgets.Fill(Theme.Ink, new Plate(52, 6, Theme.Cream)).Stretched()
            .Holding(box.textDialogue.Stretched(new Insets(Left: 52, Top: 62, Right: 52, Bottom: 28)), more);
        return Ui.Slot(1008, 330, withAvatar ? Portraits(box) : null, plate, withAvatar ? NameTag(box) : null)
            .Named("Dialogue").At(0, Theme.BannerHeight + 181, Anchor.Bottom).Attach(box);
    }

    /// <summary>
    /// ShowSpeaker looks a slot up by the speaker's name, so the left one must be named exactly as
    /// the story data names her. Other names find no child and fall back to normalAvatar.
    /// </summary>
    private static Transform Portraits(UIDialogue box) => box.pAvatars = Ui.Layer(
        "Avatars",
        Portrait(Anchor.TopLeft, 240).Named(Heroine),
        box.normalAvatar = Portrait(Anchor.TopRight, -240));

    private static Image Portrait(Vector2 corner, float x)
    {
        var portrait = Ui.Icon(null, 0).At(x, -8, corner);
        // ShowSpeaker resizes the portrait and scales it from 0.9 to 1; with the pivot at the
        // bottom, its foot stays in place meanwhile.
        portrait.LayoutRect.Pivot = Anchor.Bottom;
        return portrait;
    }

    private static Image NameTag(UIDialogue box) =>
        Ui.Tile(Theme.Butter, 38).At(0, 0, Anchor.Top)
            .With(new StackLayout { FitsWidth = true, FitsHeight = true, Padding = Insets.Symmetric(40, 12) })
            .Holding(box.textName = Ui.Text("", 40));
}
