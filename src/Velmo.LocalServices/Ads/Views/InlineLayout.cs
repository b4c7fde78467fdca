/*
 * Works out where a banner or rectangle lies on the screen and builds its canvas there. Both At
 * methods give a Rect in pixels, measured from the safe area with y upward; InlineAds keeps it and
 * hands it to Open, which turns it back into canvas units. The two layouts differ in name, size,
 * floor and the method that draws the face.
 */
using System.Numerics;
using Velmo.Engine;
using Velmo.Engine.UI;
using Velmo.Sdk.Ports;
using static Velmo.LocalServices.AdLook;

namespace Velmo.LocalServices;

/// <summary>The size, place and looks of an ad that shares the screen with the game.</summary>
/// <param name="Size">In canvas units.</param>
/// <param name="Floor">How far above the screen's bottom it stays.</param>
internal sealed record InlineLayout(string Name, Vector2 Size, float Floor, Func<HouseCard, Image> Face)
{
    private const float BannerHeight = 150;

    public static readonly InlineLayout Banner = new("BannerAd", new Vector2(1080, BannerHeight), 0, BannerFace);

    /// <summary>
    /// The floor of 150 + 20 = 170 leaves a gap of 20 above a banner at the bottom.
    /// </summary>
    public static readonly InlineLayout Rectangle = new("RectangleAd", new Vector2(600, 500), BannerHeight + 20, RectangleFace);

    private static float Scale => LocalAdNetwork.CanvasScale;

    /// <summary>Its rectangle on the screen at a named position.</summary>
    public Rect At(AdPosition position)
    {
        // Relies on positions numbered row by row from the top left, three to a row: 7 gives row 2
        // and column 1, and so the anchor (0.5, 0), the middle of the bottom edge.
        var (row, column) = Math.DivRem((int)position, 3);
        var anchor = new Vector2(column / 2f, 1 - (row / 2f));
        // Only the bottom is drawn in, so a floor of 170 lifts an ad by 170 units in the bottom
        // row, 85 in the middle one and 0 at the top.
        var room = Screen.SafeArea.Inset(new Insets(Bottom: Floor * Scale));
        return Rect.Around(anchor, Size * Scale).Shifted(room.PointAt(anchor));
    }

    /// <param name="topLeft">In density-independent units from the top left corner of the safe area.</param>
    public Rect At(Vector2 topLeft)
    {
        // The argument's y grows downward and the screen's upward, hence the -1. At a scale of
        // 1.5, (10, 20) becomes an offset of (30, -60) pixels.
        var offset = topLeft * new Vector2(1, -1) * LocalAdNetwork.Density * Scale;
        return Rect.Around(Anchor.TopLeft, Size * Scale).Shifted(Screen.SafeArea.PointAt(Anchor.TopLeft) + offset);
    }

    public SceneObject Open(HouseCard card, Rect place, Color background, Action clicked) => new Template(() =>
    {
        var corner = place.Min / Scale;
        var frame = Widgets.Fill(background).Named("Frame").Pinned(Anchor.BottomLeft, corner.X, corner.Y, Size.X, Size.Y);
        return Sheet(Name, InlineOrder).Holding(frame.Holding(Face(card).Tappable(clicked, shades: false))).SceneObject;
    }).Instantiate();

    private static Image BannerFace(HouseCard card)
    {
        var (title, text) = (Heading(card.Title, 42), Body(card.Text, 30));
        title.Alignment = text.Alignment = Anchor.Left;
        // The medallion, 116 wide and centred at 76, ends at 134, which leaves 18 before the texts
        // at 152.
        return Slab(Cream, radius: 34).Stretched(new Insets(Left: 12, Top: 4, Right: 12, Bottom: 8)).Holding(
            Medallion(card, 116).At(76, 0, Anchor.Left),
            title.Pinned(Anchor.TopLeft, 152, -18, 780, 54),
            text.Pinned(Anchor.TopLeft, 152, -72, 880, 48),
            AdTag(40).At(-50, -34, Anchor.TopRight));
    }

    private static Image RectangleFace(HouseCard card) =>
        Slab(Cream, radius: 44, lip: 10).Stretched().Holding(
            Medallion(card, 230).At(0, -145, Anchor.Top),
            Heading(card.Title, 44).Pinned(Anchor.Top, 0, -275, 540, 60),
            Body(card.Text, 34).Pinned(Anchor.Top, 0, -338, 530, 124),
            AdTag(46).At(62, -48, Anchor.TopLeft));
}
