using Velmo.Engine.UI;
using Velmo.Framework;

namespace VelmoFramework.Scripts.UIModule;

/// <summary>Hides a change of what is on screen behind a dark image that fades in and out again.</summary>
public sealed class DarkTransition : Singleton<DarkTransition>
{
    /// <summary>When it is left out, the image on the same object, made black.</summary>
    public Image darkImage = null!;
    public float fadeDuration = 0.3f;

    // A fade dies with the dark screen, but the work that it was hiding, often the change of scene itself, must not.
    private readonly TaskCompletionSource gone = new();

    /// <param name="callBack">Runs while the screen is dark, or at once should the dark screen be destroyed first.</param>
    public void Transition(Action? callBack) => TransitionAsync(() =>
    {
        callBack?.Invoke();
        return Task.CompletedTask;
    });

    /// <param name="callBack">The screen stays dark until its task has ended, even in failure.</param>
    public void TransitionAsync(Func<Task> callBack) => Run(callBack).Forget();

    public async Task FadeIn()
    {
        SceneObject.SetActive(true);
        await darkImage.FadeTo(1, fadeDuration);
    }

    public async Task FadeOut() => await darkImage.FadeTo(0, fadeDuration).OnComplete(Hide);

    public void Hide()
    {
        SceneObject.SetActive(false);
        darkImage.Fade(0);
    }

    protected override void OnAwake()
    {
        if (darkImage is null)
        {
            darkImage = SceneObject.Get<Image>();
            darkImage.Color = Color.Clear;
        }

        Hide();
    }

    protected override void OnDestroy() => gone.TrySetResult();

    private async Task Run(Func<Task> work)
    {
        await Task.WhenAny(FadeIn(), gone.Task);
        try
        {
            await work();
        }
        finally
        {
            // The work may have loaded another scene, and the dark screen gone with the old one.
            if (this.IsAlive())
            {
                FadeOut().Forget();
            }
        }
    }
}
