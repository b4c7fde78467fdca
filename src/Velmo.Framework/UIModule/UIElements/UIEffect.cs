using Velmo.Framework;
using Velmo.Framework.Systems;

namespace VelmoFramework.Scripts.UIModule;

/// <summary>A pooled object that plays a set of tweens.</summary>
public class UIEffect : Component, IPoolingObject
{
    public TweenData[] tweenData = [];

    /// <summary>Play each time the pool hands it out.</summary>
    public bool playOnAwake = true;

    private Action? callback;

    public void Setup() { }

    /// <summary>Sets what runs at the end of the plays that start from now on, until it returns to the pool.</summary>
    public void Setup(Action? callback) => this.callback = callback;

    public void OnCreateObj(params object?[] args)
    {
        if (playOnAwake)
        {
            PlayEffect();
        }
    }

    public void OnReturnObj() => callback = null;

    public virtual void PlayEffect() => VelmoUtils.PlayTweens(tweenData, callback, this).Forget();
}
