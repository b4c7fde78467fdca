/*
 * Shows the kept log messages and lets the user filter, clear or hide them. Show, in the logging
 * half of the class, passes a message to Display while a panel is alive; Display colours it,
 * stores it in the shared Logs list and calls Refresh, which rebuilds the text from that list.
 * Messages buffered before the panel existed are in the same list, so they appear as soon as it is
 * created.
 */
using Velmo.Engine;
using Velmo.Engine.UI;

namespace Velmo.Sdk;

// The log's panel on screen: the last few messages, coloured and filtered by category. At most one is live.
public sealed partial class UIDebugLog
{
    private static readonly PerLaunch<UIDebugLog?> _instance = new();

    public required Label txt;
    public required Button close;
    public required Button deleteLog;
    public bool deactivateOnStart;
    public int maxLog = 5;

    /// <summary>The categories that it shows. Colours, filter buttons and their images go by the same index.</summary>
    public LogType[] acceptedLogs = [];
    public Color[] colors = [];
    public Button[] filterToggle = [];
    public Image[] filterImgs = [];

    /// <summary>
    /// Holds positions in acceptedLogs, not LogType values.
    /// </summary>
    private readonly HashSet<int> filteredOut = [];

    protected override void OnCreate()
    {
        _instance.Value = this;
        close.Clicked += () => SceneObject.SetActive(false);
        deleteLog.Clicked += () =>
        {
            Clear();
            Refresh();
        };
        // Buttons beyond the accepted categories are hidden, as they have nothing to filter.
        foreach (var (index, button) in filterToggle.Index())
        {
            button.SceneObject.SetActive(index < acceptedLogs.Length);
            button.Clicked += () => ToggleFilter(index);
        }

        Refresh();
        SceneObject.SetActive(!deactivateOnStart);
    }

    private static string ColorText(Color color)
    {
        return $"#{Channel(color.R):X2}{Channel(color.G):X2}{Channel(color.B):X2}";

        // Clamping keeps each channel to two hexadecimal digits, and the fraction is dropped: 0.5
        // gives 127, so (1, 0.5, 0) becomes #FF7F00.
        static int Channel(float value) => (int)(Math.Clamp(value, 0, 1) * 255);
    }

    private void Display(string message, LogType logType)
    {
        // A message whose category is not accepted matches nothing here and is not kept.
        for (var index = 0; index < acceptedLogs.Length; index++)
        {
            if (acceptedLogs[index] == logType)
            {
                message = $"<color={ColorText(colors[index])}>{logType}</color>: {message}";
                // The limit covers the whole list, so the first message shown can also push out
                // older buffered ones.
                Keep(new LogData(index, message), maxLog);
                Refresh();
            }
        }
    }

    private void ToggleFilter(int index)
    {
        // Adds the index if it is absent and removes it if present, so a second click undoes the
        // first.
        filteredOut.SymmetricExceptWith([index]);
        Refresh();
    }

    private void Refresh()
    {
        // Filters only hide: a hidden message still counts towards maxLog and returns when its
        // filter is switched back.
        txt.Text = string.Join(" \n", Logs.Where(entry => !filteredOut.Contains(entry.TypeIndex)).Select(entry => entry.Mess));
        for (var index = 0; index < acceptedLogs.Length; index++)
        {
            filterImgs[index].Color = colors[index] * (filteredOut.Contains(index) ? Color.Grey : Color.White);
        }
    }
}
