namespace VelmoFramework.Scripts.UIModule;

/// <summary>Plays one tween, by default on its own object and each time that appears.</summary>
public sealed class UITweenElement : Component
{
    public TweenData tweenData = new();
    public bool playOnAwake = true;

    public void Play() => UITween.Play(tweenData).Forget();

    protected override void OnEnable()
    {
        if (!tweenData.target.IsAlive())
        {
            tweenData.target = Transform;
        }

        if (playOnAwake)
        {
            Play();
        }
    }
}
