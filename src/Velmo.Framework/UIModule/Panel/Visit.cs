namespace VelmoFramework.Scripts.UIModule;

/// <summary>
/// One stay of a view on the screen, from its opening to its release. A cached view has many, and an animation that was
/// started in one must neither end the next nor go on moving in it.
/// </summary>
internal sealed class Visit
{
    private readonly List<Tween> animation = [];

    public bool IsClosing { get; private set; }

    public bool IsOver { get; private set; }

    /// <summary>Stops the opening animation where it is, so that it can't work against the closing one.</summary>
    public void BeginClosing()
    {
        IsClosing = true;
        StopAnimation();
    }

    public void End()
    {
        (IsClosing, IsOver) = (true, true);
        StopAnimation();
    }

    /// <summary>Keeps a tween of this visit's animation, to be stopped when the visit closes or ends.</summary>
    public void Animates(Tween tween)
    {
        if (IsOver)
        {
            tween.Kill();
        }
        else
        {
            animation.Add(tween);
        }
    }

    /// <summary>The step, to be skipped if this visit is over by the time it is called.</summary>
    public Action UnlessOver(Action step) => () =>
    {
        if (!IsOver)
        {
            step();
        }
    };

    private void StopAnimation()
    {
        animation.ForEach(static tween => tween.Kill());
        animation.Clear();
    }
}
