/*
 * Lays out the log panel in code: a row of filter, clear and close buttons above the text.
 * BuildPanel fills in the fields that the panel's OnCreate wires up and attaches the panel to the
 * finished widget.
 */
using Velmo.Engine;
using Velmo.Engine.UI;
using Velmo.Sdk.UI;

namespace Velmo.Sdk;

// The panel as the SDK ships it.
public sealed partial class UIDebugLog
{
    /// <summary>Makes a panel for every category, to be placed on a canvas. It may be given any size.</summary>
    public static UIDebugLog BuildPanel() => new Template<UIDebugLog>(() =>
    {
        // The categories, filters and colours match by position: Service is second, so it has the
        // second chip and Sky. A new category needs an entry in all three lists, or the panel's
        // refresh runs past the end of one.
        LogType[] categories = [LogType.Ads, LogType.Service, LogType.PopupAndScreen, LogType.Bypass];
        Button[] filters = [Chip("Ads"), Chip("Service"), Chip("Popups"), Chip("Bypass")];
        var panel = new UIDebugLog
        {
            txt = new Label { FontSize = 28, Color = SdkUi.Cream, Alignment = Anchor.TopLeft }.AsWidget(),
            deleteLog = Chip("Clear"),
            close = Chip("Close"),
            acceptedLogs = categories,
            colors = [SdkUi.Butter, SdkUi.Sky, SdkUi.Leaf, SdkUi.Cream],
            filterToggle = filters,
            filterImgs = [.. filters.Select(filter => filter.SceneObject.Get<Image>())],
        };
        // The bar runs from 16 to 86 below the top edge, which is the chips' height of 70; the
        // text starts at 100, clear of it.
        var bar = new StackLayout { Axis = Axis.Horizontal, Spacing = 10 }.AsWidget("Buttons").LayoutRect
            .Stretch(Anchor.TopLeft, Anchor.TopRight, new Insets(Left: 16, Top: 16, Right: 16, Bottom: -86));
        return Widgets.Fill(Color.Hex(0x2b1f1a).WithAlpha(0.92f), new Plate(Radius: 24)).Named("SdkLog").Sized(1000, 420)
            .Holding(
                bar.Holding([.. filters, panel.deleteLog, panel.close]),
                panel.txt.Stretched(new Insets(Left: 24, Top: 100, Right: 24, Bottom: 16)))
            .Attach(panel);
    }).Instantiate();

    /// <summary>
    /// The image of the chip's own object is what the panel tints to show a filter's state.
    /// </summary>
    private static Button Chip(string text) =>
        Widgets.Fill(SdkUi.Sand, new Plate(Radius: 16)).Named(text).Sized(150, 70).With(new LayoutHint { Flex = 1 })
            .Holding(Widgets.Text(text, 28, SdkUi.Ink).Stretched())
            .Attach(new Button());
}
