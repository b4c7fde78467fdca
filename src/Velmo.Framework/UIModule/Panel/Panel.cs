using Velmo.Engine.UI;
using Velmo.Framework;

namespace VelmoFramework.Scripts.UIModule;

/// <summary>The base of every screen and popup: a view that opens and closes with an animation.</summary>
public class Panel : View
{
    /// <summary>Without one, the opening completes within the call.</summary>
    public TweenData[]? openTween;

    /// <summary>Without one, the panel is released within the call.</summary>
    public TweenData[]? closeTween;

    /// <summary>When it is left out, the group on the panel's own object.</summary>
    public CanvasGroup? panelCanvasGroup;

    private CanvasGroup? inputLock;

    /// <inheritdoc cref="VelmoUtils.PlayTweens"/>
    public static Task PlayTweens(TweenData[]? tweens, Action? callback, Entity? owner = null) =>
        VelmoUtils.PlayTweens(tweens, callback, owner);

    public override void OnSetup() => panelCanvasGroup ??= SceneObject.Find<CanvasGroup>();

    public override void Open(UIData? uiData)
    {
        if (IsClosing)
        {
            BeginVisit();
        }

        this.uiData = uiData;
        UnlockInput();
        SceneObject.SetActive(true);
        Animate(openTween, OnOpenCompleted);
    }

    public override void OnOpenCompleted() { }

    /// <summary>From here on the panel takes no input, and further calls do nothing.</summary>
    public override void Close()
    {
        if (IsClosing)
        {
            return;
        }

        Visit.BeginClosing();
        LockInput();
        Animate(closeTween, OnCloseCompleted);
    }

    public override void OnFocus() { }

    public override void OnFocusLost() { }

    public override void OnCloseCompleted()
    {
        base.OnCloseCompleted();
        if (uiData is not null && uiData.TryGet<Action>(UIDataKey.CallBackOnClose, out var callback))
        {
            callback?.Invoke();
        }
    }

    private void Animate(TweenData[]? tweens, Action then) =>
        UITween.PlayAll(tweens, Visit.UnlessOver(then), this, Visit.Animates).Forget();

    /// <summary>Points <see cref="panelCanvasGroup"/> at the group on the panel's own object. For builders.</summary>
    public virtual void Reset() => panelCanvasGroup = SceneObject.Find<CanvasGroup>();

    // On the root, because the panel's own group may cover only its body. It still blocks what lies behind.
    private void LockInput()
    {
        inputLock = SceneObject.Find<CanvasGroup>() ?? SceneObject.Add<CanvasGroup>();
        inputLock.Interactable = false;
    }

    private void UnlockInput()
    {
        inputLock?.Interactable = true;
        inputLock = null;
    }
}
