using Velmo.Engine.UI;
using VelmoFramework.Scripts.UIModule;

namespace Velmo.Framework.Templates;

/// <summary>The small kit behind the framework's own layouts. Its icons come from the game's sprite service.</summary>
public static class PlainUi
{
    /// <summary>The width inside a popup's card.</summary>
    public const float BodyWidth = 780;
    public const float Gap = 32;

    public static readonly Color Well = Color.Hex(0xebe7de);
    public static readonly Color Go = Color.Hex(0x9bd6a3);
    public static readonly Color Gold = Color.Hex(0xf7d47c);
    public static readonly Color Stop = Color.Hex(0xf2a896);

    private const float Stroke = 4;
    private const float Lip = 12;

    /// <summary>One line, which shrinks to fit its width.</summary>
    public static Label Text(string text = "", float size = 44, float width = BodyWidth) =>
        new Label { Text = text, FontSize = size, Color = Widgets.Ink, IsBold = true, Wraps = false }
            .AsWidget().Sized(width, size * 1.4f);

    /// <summary>Running text, as high as it needs to be.</summary>
    public static Label Paragraph(string text = "") =>
        new Label { Text = text, FontSize = 44, Color = Widgets.Ink, Fit = TextFit.Height }.AsWidget().Sized(BodyWidth, 60);

    /// <summary>A rounded plate with an outline.</summary>
    public static Image Tile(float width, float height, Color? color = null) =>
        Widgets.Fill(color ?? Widgets.Paper, new Plate(Radius: 32, Stroke, Widgets.Ink)).Sized(width, height);

    public static Image Icon(string spriteName, float size) =>
        Widgets.Picture(Service<SpriteAtlasService>.Get()?.GetSprite(spriteName)).Sized(size, size);

    /// <summary>A square in which code will put a sprite.</summary>
    public static FixedImageRatio IconSlot(float size) =>
        Widgets.Picture(null).Sized(size, size).Attach(new FixedImageRatio { type = FixedImageRatio.Type.ForceInRect });

    public static Button Button(string text, Action? onClick, Color? color = null, float width = 370) =>
        Button(Text(text, width: width - 30), onClick, color, width).Named(text);

    public static Button Button(Component face, Action? onClick, Color? color = null, float width = 370, float height = 124)
    {
        var fill = color ?? Widgets.Accent;
        var plate = new Plate(Radius: 32, Stroke, Widgets.Ink, Lip, Color.Lerp(fill, Widgets.Ink, 0.3f));
        return Widgets.Fill(fill, plate).Sized(width, height)
            .Holding(face.At(0, Lip / 2)).OnClick(onClick).With(new ButtonScale());
    }

    /// <summary>A button that shows a number of coins.</summary>
    public static Button PriceButton(out Label price, Action onClick)
    {
        price = Text();
        price.Fit = TextFit.Size;
        return Button(Widgets.Row(14, Icon("ico_Coin", 60), price), onClick, Gold).Named("Price");
    }

    public static Button CloseButton(Action onClick) => Button(Text("×", 64, 70), onClick, Stop, 100, 104).Named("Close");

    /// <summary>Makes a button of any piece that has a graphic.</summary>
    public static Button OnClick(this Component piece, Action? onClick)
    {
        var button = piece.Attach(new Button());
        button.Clicked += onClick;
        return button;
    }

    /// <summary>Hands a piece's object to a field that shows and hides it, and goes on with the piece.</summary>
    public static Component Keep(out SceneObject field, Component piece)
    {
        field = piece.SceneObject;
        return piece;
    }

    /// <summary>Lays a panel out as a card over a dimmed screen, which pops in and fades out.</summary>
    /// <param name="onDismiss">With it, the card has a close button in its corner.</param>
    public static T Popup<T>(T panel, string title, Action? onDismiss, params IEnumerable<Component?> body)
        where T : Panel
    {
        var card = Widgets.Column(Gap, [Text(title, 64, BodyWidth - 140), .. body])
            .With(new Image { Color = Widgets.Paper, Plate = new Plate(Radius: 48, Stroke, Widgets.Ink) });
        (card.Padding, card.FitsWidth) = (Insets.All(50), false);
        card.Sized(BodyWidth + card.Padding.Total.X, 0);
        if (onDismiss is not null)
        {
            card.Holding(CloseButton(onDismiss).At(-40, -40, Anchor.TopRight).With(new LayoutHint { IsIgnored = true }));
        }

        var root = Widgets.Fill(Widgets.Ink.WithAlpha(0.6f)).Stretched().With(new CanvasGroup()).Holding(card);
        panel.openTween = [Move(root, UITweenType.FadeGroup, 0, 1), Move(card, UITweenType.Scale, 0.8f, 1, Ease.OutBack)];
        panel.closeTween = [Move(root, UITweenType.FadeGroup, 1, 0)];
        return root.Attach(panel);
    }

    /// <summary>A short tween of one number.</summary>
    public static TweenData Move(Component target, UITweenType type, float from, float to, Ease ease = Ease.OutQuad) => new()
    {
        target = target.Transform,
        custom = true,
        config = new() { tweenType = type, from = from, to = to, duration = 0.2f, curve = Curve.Of(ease) },
    };
}
