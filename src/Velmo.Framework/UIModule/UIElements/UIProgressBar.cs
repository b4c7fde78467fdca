/*
 * Sets the bar at once through SetData or slides it there through UpdateValue, in which the label
 * shows the target from the start while the full look waits for the slide to end.
 */
using Velmo.Engine.UI;

namespace VelmoFramework.Scripts.UIModule;

/// <summary>A bar with a "3/10" label, and perhaps a look of its own when it is full.</summary>
public sealed class UIProgressBar : Component
{
    public Slider slider = null!;
    public Label? txtValue;
    public SceneObject? fullObj;
    public SceneObject? normalObj;

    private const float SlideSeconds = 0.15f;

    public void SetData(float value, float maxValue)
    {
        // A slide still running would otherwise carry the bar on towards its old target.
        slider.KillTweens();
        // Set before ShowText, which reads the maximum back from the slider.
        slider.Max = maxValue;
        slider.Value = value;
        ShowText(value);
        ShowFull(value >= maxValue);
    }

    /// <param name="onComplete">Runs only when the bar ends full.</param>
    public void UpdateValue(float newValue, float duration = SlideSeconds, Action? onComplete = null)
    {
        ShowText(newValue);
        slider.ValueTo(newValue, duration).OnComplete(() =>
        {
            // After SetData(3, 10), UpdateValue(10) ends full, so the callback runs and then
            // fullObj appears; UpdateValue(7) skips the callback and shows normalObj.
            var isFull = newValue >= slider.Max;
            if (isFull)
            {
                onComplete?.Invoke();
            }

            ShowFull(isFull);
        });
    }

    public void AddValue(float valueAdd, float duration = SlideSeconds) => UpdateValue(slider.Value + valueAdd, duration);

    protected override void OnCreate() => slider.Interactable = false;

    private void ShowText(float value) => txtValue?.Text = $"{value}/{slider.Max}";

    private void ShowFull(bool isFull)
    {
        fullObj?.SetActive(isFull);
        normalObj?.SetActive(!isFull);
    }
}
