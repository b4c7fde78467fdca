namespace Velmo.Engine;

/// <summary>Whether the application is paused and has the focus. Components are told of every change.</summary>
public sealed class Presence
{
    private bool minimised;
    private bool windowFocused = true;
    private int covers;

    internal Presence()
    {
    }

    public bool IsPaused { get; private set; }

    public bool HasFocus { get; private set; } = true;

    public void SetMinimised(bool value)
    {
        minimised = value;
        Announce();
    }

    public void SetWindowFocus(bool value)
    {
        windowFocused = value;
        Announce();
    }

    internal IDisposable Cover()
    {
        covers++;
        Announce();
        return new Lid(this);
    }

    // The focus goes before the pause begins, and comes back after it ends.
    private void Announce()
    {
        var launch = Launch.Current;
        if (HasFocus && !DeservesFocus())
        {
            HasFocus = false;
            launch.Input.ReleaseEverything();
            launch.World.Broadcast(Hook.LoseFocus);
        }

        if (IsPaused != (minimised || covers > 0))
        {
            IsPaused = !IsPaused;
            launch.Mixer.IsMuffled = IsPaused;
            launch.World.Broadcast(IsPaused ? Hook.Pause : Hook.Resume);
            launch.Prefs.Save();
        }

        if (!HasFocus && DeservesFocus())
        {
            HasFocus = true;
            launch.World.Broadcast(Hook.GainFocus);
        }
    }

    private bool DeservesFocus() => windowFocused && !minimised && covers == 0;

    private sealed class Lid(Presence presence) : IDisposable
    {
        private bool lifted;

        public void Dispose()
        {
            if (!lifted)
            {
                lifted = true;
                presence.covers--;
                presence.Announce();
            }
        }
    }
}
