namespace Nestwick;

public static partial class Ui
{
    public const float ButtonHeight = 132;
    public const float ButtonText = 46;

    private const float ButtonLip = 14;
    private const float ButtonIcon = 74;

    /// <summary>Makes a graphic a button that swells under the pointer and gives way under a press.</summary>
    public static Button Pressable(this Component face, float swell = 0.05f) =>
        face.With(new ButtonScale { hoverScale = 1 + swell, clickScale = 1 - swell }).Attach(new Button());

    /// <summary>An area that takes taps without showing anything.</summary>
    public static Button Hotspot(string name) => Widgets.Fill(Color.Clear).Named(name).Attach(new Button { Shades = false });

    /// <summary>A chunky button with its content in a row.</summary>
    public static Button Button(Color face, float width, params IEnumerable<Component?> content) =>
        Slab(face, 40, ButtonLip).Sized(width, ButtonHeight).Holding(Widgets.Row(14, content).At(0, ButtonLip / 2)).Pressable();

    public static Button Button(string text, Color face, float width, Sprite? icon = null) =>
        Button(face, width, icon is null ? null : Icon(icon, ButtonIcon), Caption(text, ButtonText)).Named(text);

    public static Button IconButton(Sprite icon, Color face, float size = 108) =>
        IconButtonFace(icon, face, size).Pressable(swell: 0.08f);

    /// <summary>The look of an <see cref="IconButton"/>, for a part of a larger button.</summary>
    public static Image IconButtonFace(Sprite icon, Color face, float size)
    {
        var lip = size / 10;
        return Slab(face, size * 0.3f, lip).Named(icon.Name).Sized(size, size).Holding(Icon(icon, size * 0.68f).At(0, lip / 2));
    }

    /// <summary>A button that shows a price.</summary>
    public static Button CoinButton(out NumberLabel price, float width = 350) =>
        Button(Theme.Butter, width, Icon(Icons.Coin, ButtonIcon), price = Amount()).Named("Pay");

    /// <summary>A button that offers something for watching a video.</summary>
    public static Button VideoButton(string text, float width = 350) => Button(text, Theme.Leaf, width, Icons.Video);

    /// <summary>A number as it is written on a button.</summary>
    public static NumberLabel Amount() => Caption("", ButtonText).Attach(new NumberLabel());

    /// <summary>Answers a click with a sound, and then with the action.</summary>
    public static void OnTap(this Button button, Action action, KeySound sound = KeySound.ButtonOpen) =>
        button.Clicked += () =>
        {
            SoundManager.Instance.PlaySound(sound);
            action();
        };
}
