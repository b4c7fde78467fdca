/*
 * Builds the settings card, with one row for each value of EComponentSettingsType. A row holds
 * both pictures of its switch, and its ComponentSetings shows one and hides the other. A new enum
 * value gets a row by itself, but it also needs an icon under both names that IconOf gives, and
 * its own cases in ComponentSetings, where any unlisted value acts on the vibration.
 */
namespace Nestwick;

public sealed partial class PopupSettings
{
    private const float RowWidth = 720;

    public static PopupSettings Build()
    {
        var popup = new PopupSettings
        {
            btnsClose = [Ui.CloseButton()],
            componentSets = [.. Enum.GetValues<EComponentSettingsType>().Select(Row)],
        };
        var levelButtons = Ui.Row(
            popup.btnHome = Ui.Button("Home", Theme.Sky, 322, Icons.Home),
            popup.btnRestart = Ui.Button("Restart", Theme.Butter, 370, Icons.Restart));
        // SetInfo shows or hides both buttons through this one object, so they have to stay inside
        // the row.
        popup.objLevelButtons = levelButtons.SceneObject;

        return Ui.Popup(
            popup,
            "Settings",
            Widgets.Column(20, popup.componentSets.Select(row => row.btn)),
            levelButtons,
            popup.btnPolicy = Widgets.Fill(Color.Clear).Sized(400, 64)
                .Holding(Ui.Text("Privacy policy", 38, Theme.SoftInk)).Pressable(),
            popup.inputCheat = Ui.Field("Code", RowWidth),
            popup.btnCheat = Ui.Hotspot("Cheat").Sized(560, 120).At(0, 0, Anchor.Top).Loose());
    }

    private static ComponentSetings Row(EComponentSettingsType type)
    {
        var icon = IconOf(type, isOn: true);
        // Both positions are built here and neither is hidden, so the row is right only after
        // Refresh, which OnOpened calls.
        var (on, off) = (State(type, isOn: true), State(type, isOn: false));
        var name = Ui.FittedText(type == EComponentSettingsType.Vibrate ? "Vibration" : type.ToString(), 50);
        name.Alignment = Anchor.Left;
        // The insets keep the label clear of the icon on its left and the switch on its right.
        var button = Widgets.Fill(Theme.Sand, new Plate(40)).Named(icon).Sized(RowWidth, 132)
            .Holding(name.Stretched(new Insets(Left: 150, Right: 210)), on, off)
            .Pressable(swell: 0.02f);
        return new ComponentSetings(type, button, on.SceneObject, off.SceneObject);
    }

    /// <summary>The name of a setting's icon among <see cref="Icons"/>, while it is on or off.</summary>
    internal static string IconOf(EComponentSettingsType type, bool isOn)
    {
        // Music gives music while on and music-off while off, so renaming an enum value also
        // changes the icon that is looked up.
        var name = type.ToString().ToLowerInvariant();
        return isOn ? name : $"{name}-off";
    }

    /// <summary>A row's icon and switch, in one of their two positions.</summary>
    private static LayoutRect State(EComponentSettingsType type, bool isOn) => Ui.Layer(
        isOn ? "On" : "Off",
        Ui.Icon(Icons.Get(IconOf(type, isOn)), 92).At(76, 0, Anchor.Left),
        Ui.Tile(isOn ? Theme.Leaf : Color.Lerp(Theme.SoftInk, Theme.Sand, 0.5f), 42).Sized(160, 84).At(-108, 0, Anchor.Right)
            .Holding(Ui.Tile(Theme.Cream, 32).Sized(64, 64).At(isOn ? 38 : -38, 0)));
}
