/*
 * Steps the app's target frame rate and sync count from two buttons and draws the resulting
 * figures near the top of the screen. OnStart wires the clicks, writes the first captions and
 * hooks the drawing. OnUpdate keeps a smoothed frame time, which the read-out turns into
 * milliseconds and frames per second.
 */
using Velmo.Engine;
using Velmo.Engine.UI;
using static System.FormattableString;

namespace Velmo.Sdk;

/// <summary>Shows the frame rate, with buttons that step the target rate and the vertical sync.</summary>
public sealed class FpsDebugController : Component
{
    private const float Smoothing = 0.1f;
    private const int PlatformDefault = -1;
    private const int RateStep = 30;
    private const int RateChoices = 4;
    private const int SyncChoices = 4;

    private static readonly Color ReadOutColor = new(0, 1, 0.5f);

    private int fps = 2;
    private int vSync;
    private float frameSeconds;

    public required Button changeFpsButton { get; init; }

    public required Button changeVSyncButton { get; init; }

    public bool setOnRootWhenEnable { get; set; }

    public void ChangeFps()
    {
        if (++fps > RateChoices)
        {
            fps = -1;
            App.TargetFrameRate = PlatformDefault;
        }
        else
        {
            // The remainder times 30, plus 30: the first press takes the counter from 2 to 3 and
            // sets 120, the next wraps 4 to 30, and 5 goes to the platform default. From -1,
            // further presses set 30, 60, 90, 120 and 30 again.
            App.TargetFrameRate = (fps % RateChoices * RateStep) + RateStep;
            CaptionFps();
        }
    }

    public void ChangeVsync()
    {
        App.VerticalSyncCount = ++vSync % SyncChoices;
        CaptionVsync();
    }

    protected override void OnEnable()
    {
        if (setOnRootWhenEnable)
        {
            Transform.SetParent(null);
        }
    }

    protected override void OnStart()
    {
        changeFpsButton.Clicked += ChangeFps;
        changeVSyncButton.Clicked += ChangeVsync;
        CaptionFps();
        CaptionVsync();
        SceneObject.Add<Overlay>().Drawing += DrawReadOut;
    }

    /// <summary>
    /// Closes a tenth of the gap per update, so 0.020 s followed by a 0.030 s frame gives 0.021,
    /// and one slow frame barely moves the figure.
    /// </summary>
    protected override void OnUpdate() => frameSeconds += (Clock.UnscaledDelta - frameSeconds) * Smoothing;

    /// <summary>
    /// Taking a FormattableString leaves the formatting to Invariant, whatever the current culture.
    /// A button with no label below it is left alone.
    /// </summary>
    private static void Caption(Button button, FormattableString text) =>
        button.SceneObject.FindBelow<Label>().FirstOrDefault()?.Text = Invariant(text);

    private void CaptionFps() => Caption(changeFpsButton, $"fps ({App.TargetFrameRate})");

    private void CaptionVsync() => Caption(changeVSyncButton, $"vsync ({App.VerticalSyncCount})");

    private void DrawReadOut(Overlay overlay)
    {
        var height = Screen.Height * 0.02f;
        var text = Invariant($"targetFR={App.TargetFrameRate}/vSyncCount={App.VerticalSyncCount}/")
            + Invariant($"refresh-rate={Screen.RefreshRate} ")
            + Invariant($"{frameSeconds * 1000:0.0} ms ({1 / frameSeconds:0.} fps)/");
        var style = new OverlayStyle(MathF.Truncate(Screen.Height * 1.5f / 100), ReadOutColor);
        overlay.Label(new Rect(20, Screen.Height - 100 - height, Screen.Width, height), text, style);
    }
}
