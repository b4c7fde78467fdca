/*
 * Shows a sheet of diagnostic text that refreshes itself while it is open. Open builds the canvas
 * and passes its label to the component along with the describe callback. Once enabled, the
 * component runs a routine that keeps rewriting the label from that callback. The Close button
 * destroys the canvas object, which the component sits on too.
 */
using Velmo.Engine;
using Velmo.Engine.UI;
using static Velmo.LocalServices.AdLook;

namespace Velmo.LocalServices;

/// <summary>A sheet that tells a developer what the network last did for each format.</summary>
internal sealed class NetworkDebugger(Label report, Func<string[]> describe) : Component
{
    private const float RefreshSeconds = 0.5f;

    public static void Open(Func<string[]> describe) => new Template(() =>
    {
        var canvas = Sheet("AdNetworkDebugger", InlineOrder + 1);
        var report = Body("", 34).Stretched(new Insets(Left: 50, Top: 150, Right: 50, Bottom: 180));
        report.Alignment = Anchor.TopLeft;
        var close = Slab(Butter, radius: 32, lip: 10).Named("Close").Pinned(Anchor.Bottom, 0, 50, 320, 110)
            .Holding(Heading("Close", 44).Stretched(new Insets(Bottom: 10)))
            .Tappable(canvas.SceneObject.Destroy);
        return canvas.With(new NetworkDebugger(report, describe)).Holding(
            Widgets.Fill(Ink.WithAlpha(0.6f)).Stretched(),
            Slab(Cream, radius: 48, lip: 14).Sized(960, 1000)
                .Holding(Heading("Local ad network", 56).Pinned(Anchor.Top, 0, -40, 800, 80), report, close)).SceneObject;
    }).Instantiate();

    protected override void OnEnable() => StartRoutine(KeepUpToDate());

    private IEnumerable<Wait> KeepUpToDate()
    {
        while (true)
        {
            // Set before the first wait, so the sheet doesn't start with half a second of
            // emptiness. Entries "a" and "b" appear with one blank line between them.
            report.Text = string.Join("\n\n", describe());
            yield return Wait.RealSeconds(RefreshSeconds);
        }
    }
}
