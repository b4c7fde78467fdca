namespace VelmoFramework.Scripts.UIModule;

/// <summary>
/// One stay of a view on the screen, from its opening to its release. A cached view has many, and an animation that was
/// started in one must not end the next.
/// </summary>
internal sealed class Visit
{
    public bool IsClosing { get; private set; }

    public bool IsOver { get; private set; }

    public void BeginClosing() => IsClosing = true;

    public void End() => (IsClosing, IsOver) = (true, true);

    /// <summary>The step, to be skipped if this visit is over by the time it is called.</summary>
    public Action UnlessOver(Action step) => () =>
    {
        if (!IsOver)
        {
            step();
        }
    };
}
