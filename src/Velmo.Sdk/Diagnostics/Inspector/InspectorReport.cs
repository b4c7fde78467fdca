/*
 * Builds a full-screen list out of the results and their nested dependencies, with a button that
 * destroys it. Show flattens the results into one run of rows, lets Row place each by its running
 * number and depth, and sizes the scrolled content by their count. Row also logs where each entry
 * was put.
 */
using Velmo.Engine;
using Velmo.Engine.UI;

namespace Velmo.Sdk;

/// <summary>The inspector's results as a list that scrolls: green for what is in order, red for what is not.</summary>
internal static class InspectorReport
{
    /// <summary>Above the consoles and the frame-rate read-out, which would cover its rows.</summary>
    public const int CanvasOrder = 1600;

    private const float RowHeight = 80;
    private const float TopMargin = 100;
    private const float Indent = 20;
    private const float FontSize = 28;

    public static void Show(List<LibRequiredDataValidateResult> results) => new Template(() =>
    {
        // The row number runs on across all results, so dependencies push later libraries down.
        // ToList matters: Row creates a label and logs, and a lazy sequence would do so again on
        // each pass.
        var rows = results.SelectMany(result => result.Flatten())
            .Select((entry, row) => Row(entry.Result, row, entry.Depth))
            .ToList();
        var content = Widgets.Group("Content").Stretch(Anchor.TopLeft, Anchor.TopRight).Holding(rows);
        content.Pivot = Anchor.Top;
        // One row more than needed leaves space at the end: 3 rows give 80 * 4 + 100 = 420, while
        // the last one ends at 340.
        content.SizeDelta = content.SizeDelta with { Y = (RowHeight * (rows.Count + 1)) + TopMargin };
        var viewport = Widgets.Fill(Color.Grey).Named("Viewport").Stretched().With(new Mask()).Holding(content);
        var list = Widgets.Group("ScrollView").Stretched().Holding(viewport).With(new ScrollView { Content = content });

        var canvas = Canvas.Create("Canvas", CanvasOrder);
        var close = Widgets.Fill(Color.Green).Named("CloseButton").Pinned(Anchor.TopRight, -30, -30, 100, 50)
            .Holding(Widgets.Text("Close", FontSize, Color.Black).Named("ButtonText").Stretched())
            .Attach(new Button());
        close.Clicked += canvas.SceneObject.Destroy;
        return canvas.Holding(list, close).SceneObject;
    }).Instantiate();

    private static Label Row(LibRequiredDataValidateResult result, int row, int depth)
    {
        var label = result.IsValid
            ? Widgets.Text(result.Name, FontSize, Color.Green)
            : Widgets.Text($"<b><i>{result.Name}</i></b>", FontSize, Color.Red);
        label.Alignment = Anchor.Left;
        // Offsets run down from the top left corner, hence the minus: row 2 at depth 1 sits at 40,
        // -260.
        label.Named("Item " + result.Name)
            .Pinned(Anchor.TopLeft, Indent * (1 + depth), -(TopMargin + (RowHeight * row)), Screen.Width - 50, RowHeight);
        var screen = FormattableString.Invariant($"{Screen.Width} , {Screen.Height} , {Screen.Dpi}");
        var anchors = $"{label.LayoutRect.AnchorMin} , {label.LayoutRect.AnchorMax}";
        VelmoSdkInspector.LogInfo($"createItem {result.Name} , {row} , {depth} , {screen} , {anchors}");
        return label;
    }
}
