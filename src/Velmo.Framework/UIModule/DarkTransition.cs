using Velmo.Engine.UI;
using Velmo.Framework;

namespace VelmoFramework.Scripts.UIModule;

/// <summary>Hides a change of what is on screen behind a dark image that fades in and out again.</summary>
public sealed class DarkTransition : Singleton<DarkTransition>
{
    /// <summary>When it is left out, the image on the same object, made black.</summary>
    public Image darkImage = null!;
    public float fadeDuration = 0.3f;

    /// <param name="callBack">Runs while the screen is dark.</param>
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

    private async Task Run(Func<Task> work)
    {
        await FadeIn();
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
