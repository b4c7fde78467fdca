/*
 * Puts the daily-reward list into a popup frame with a title, a close action and the counters. The
 * popup is the panel that gets opened, so it passes Open and OnOpenCompleted on to the list, which
 * would not hear of them otherwise.
 */
namespace Velmo.Gallery.Layouts;

/// <summary>The panel around the daily-reward list.</summary>
public sealed class DailyRewardPopup : Panel
{
    public DailyRewardUI list = null!;

    public static DailyRewardPopup Build()
    {
        // This hidden row is the model for the rows of the list.
        var days = Widgets.Column(16, DayRow.Build().Hidden());
        var list = new DailyRewardUI
        {
            progressBar = WidgetLayouts.ProgressBar(),
            scroll = Widgets.Scrolling(days).Sized(BodyWidth, 1020),
            container = days.Transform,
        };
        var popup = new DailyRewardPopup { list = list };
        return Popup(popup, "Daily reward", popup.Close, list.progressBar, list.scroll)
            .With(list)
            .Holding(WidgetLayouts.Counters());
    }

    public override void Open(UIData? uiData)
    {
        base.Open(uiData);
        list.Open(uiData);
    }

    public override void OnOpenCompleted() => list.OnOpenCompleted();
}
