/*
 * Draws completed against total as a text and a sliding bar, with two ticks on top. UpdateProgress
 * sets the text at once and lets the bar follow. The ticks start hidden, are shown by the two
 * CompletePhase methods and stay until ResetProgress clears everything for another run.
 */
namespace Nestwick;

/// <summary>Shows how much of the room is in place, with a tick for the decorating and one for the win.</summary>
public sealed class GameProcessBar : Component
{
    public Label textProgress = null!;
    public Slider progressSlider = null!;
    public Image phase1Checkmark = null!;
    public Image phase2Checkmark = null!;

    /// <summary>Lengths of the bar a second.</summary>
    public float sliderTransitionSpeed = 0.5f;

    public static GameProcessBar Build(float width, float height)
    {
        var bar = new GameProcessBar();
        return Ui.Slot(
            width,
            height,
            bar.progressSlider = Ui.Bar(Theme.Leaf, width, height),
            bar.textProgress = Ui.Text("", 28),
            bar.phase1Checkmark = Ui.Badge(Theme.Lilac, 62, Ui.Icon(Icons.Check, 42)).At(-78, 0, Anchor.Right).Hidden(),
            bar.phase2Checkmark = Ui.Badge(Theme.Butter, 62, Ui.Icon(Icons.Check, 42)).At(-12, 0, Anchor.Right).Hidden())
            .Named("Progress").Attach(bar);
    }

    public void UpdateProgress(int completed, int total)
    {
        textProgress.Text = $"{completed}/{total}";
        // The cast keeps the fraction, so 3 of 4 gives 0.75 and not 0. A total of zero gives an
        // empty bar instead of a division by zero.
        AnimateSlider(total > 0 ? (float)completed / total : 0);
    }

    public void AnimateSlider(float target)
    {
        // A slide still under way would pull against the new one, which starts from wherever the
        // bar stands now.
        progressSlider.KillTweens();
        // Distance over speed gives the seconds: from 0.25 to 0.75 at 0.5 a second takes one
        // second.
        progressSlider.ValueTo(target, (target - progressSlider.Value) / sliderTransitionSpeed, Ease.InOutQuad);
    }

    public void CompletePhase1() => Tick(phase1Checkmark);

    public void CompletePhase2() => Tick(phase2Checkmark);

    public void ResetProgress()
    {
        phase1Checkmark.Hidden();
        phase2Checkmark.Hidden();
        // Stopped first, or a running slide would write over the zero.
        progressSlider.KillTweens();
        progressSlider.Value = 0;
        textProgress.Text = "0/0";
    }

    private static void Tick(Image checkmark)
    {
        // A tick that is already showing is left alone, so a repeated call doesn't play the pop
        // again.
        if (!checkmark.SceneObject.IsActive)
        {
            checkmark.SceneObject.SetActive(true);
            checkmark.Transform.LocalScale = Vector3.Zero;
            checkmark.Transform.ScaleTo(1, 0.5f, Ease.OutBack);
        }
    }
}
