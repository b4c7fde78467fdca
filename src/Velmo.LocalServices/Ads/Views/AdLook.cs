using System.Numerics;
using Velmo.Engine;
using Velmo.Engine.UI;
using Velmo.Sdk.UI;

namespace Velmo.LocalServices;

/// <summary>The pieces that every house card is made of: cream paper, one brown ink, and the card's own colour.</summary>
internal static class AdLook
{
    public const int InlineOrder = 800;
    public const int FullScreenOrder = 2000;

    public static readonly Vector2 ReferenceSize = new(1080, 1920);
    public static readonly Color Ink = SdkUi.Ink;
    public static readonly Color SoftInk = Color.Hex(0x86675a);
    public static readonly Color Cream = Color.Hex(0xfff8ec);
    public static readonly Color Butter = SdkUi.Butter;
    public static readonly Color Leaf = Color.Hex(0x74bd82);

    private const float Round = 1000;

    private static readonly Color Wood = Color.Hex(0xd9a472);

    /// <summary>A canvas that outlives scenes, as an ad does.</summary>
    public static Canvas Sheet(string name, int order)
    {
        var canvas = Canvas.Create(name, order);
        canvas.ReferenceSize = ReferenceSize;
        canvas.SceneObject.KeepAcrossScenes();
        return canvas;
    }

    public static Color Pale(Color color, float amount) => Color.Lerp(color, Cream, amount);

    public static Image Slab(Color color, float radius, float lip = 0) =>
        Widgets.Fill(color, new Plate(radius, Outline: 4, Ink, lip, Color.Lerp(color, Color.Hex(0xb07a55), 0.45f)));

    public static Image Pill(Color color, float lip = 0) => Slab(color, Round, lip);

    public static Image Dot(Color color, float diameter) => Widgets.Fill(color, new Plate(Round)).Sized(diameter, diameter);

    public static Label Heading(string text, float size) =>
        new Label { Text = text, FontSize = size, Color = Ink, IsBold = true }.AsWidget();

    public static Label Body(string text, float size) => new Label { Text = text, FontSize = size, Color = SoftInk }.AsWidget();

    /// <summary>The mark that tells an ad from the game.</summary>
    public static Image AdTag(float height) =>
        Pill(Butter).Named("AdTag").Sized(height * 1.6f, height).Holding(Heading("Ad", height * 0.56f).Stretched());

    /// <summary>The card's picture on a disc of its colour. A shelf hides where a portrait is cut off.</summary>
    public static Image Medallion(HouseCard card, float diameter) =>
        Pill(Pale(card.Color, 0.25f)).Named("Medallion").Sized(diameter, diameter).Holding(
            Dot(Pale(card.Color, 0.6f), diameter * 0.84f),
            Widgets.Picture(card.Picture).Sized(diameter * 0.68f, diameter * 0.68f).At(0, diameter * 0.06f),
            Widgets.Fill(Wood, new Plate(Round, Outline: Math.Min(4, diameter / 60), Ink))
                .Sized(diameter * 0.72f, diameter * 0.07f).At(0, diameter * -0.3f));

    public static Button Tappable(this Image face, Action clicked, bool shades = true)
    {
        var button = face.Attach(new Button { Shades = shades });
        button.Clicked += clicked;
        return button;
    }
}
