namespace Velmo.Engine;

/// <summary>Whether the application is paused and has the focus. Components are told of every change.</summary>
public sealed class Presence
{
    private bool minimised;
    private bool windowFocused = true;
    private int covers;
    private bool announcing;

    internal Presence()
    {
    }

    public bool IsPaused { get; private set; }

    public bool HasFocus { get; private set; } = true;

    private bool DeservesPause => minimised || covers > 0;

    private bool DeservesFocus => windowFocused && !DeservesPause;

    public void SetMinimised(bool value)
    {
        minimised = value;
        Announce();
    }

    public void SetWindowFocus(bool value)
    {
        windowFocused = value;
        Announce();
        if (!value)
        {
            // Under a cover the application has no focus left to lose, but the cover itself may be held pressed.
            Launch.Current.Input.CancelEverything();
        }
    }

    internal IDisposable Cover()
    {
        covers++;
        Announce();
        return new Lid(this);
    }

    // A hook may cover or uncover the application. That is announced once everybody has heard the change before it.
    private void Announce()
    {
        if (announcing)
        {
            return;
        }

        announcing = true;
        while (IsPaused != DeservesPause || HasFocus != DeservesFocus)
        {
            AnnounceNextChange(Launch.Current);
        }

        announcing = false;
    }

    // The focus goes before the pause begins, and comes back after it ends.
    private void AnnounceNextChange(Launch launch)
    {
        if (HasFocus && !DeservesFocus)
        {
            HasFocus = false;
            launch.Input.CancelEverything();
            launch.World.Broadcast(Hook.LoseFocus);
        }
        else if (IsPaused != DeservesPause)
        {
            IsPaused = DeservesPause;
            launch.Mixer.IsMuffled = IsPaused;
            launch.World.Broadcast(IsPaused ? Hook.Pause : Hook.Resume);
            launch.Prefs.Save();
        }
        else
        {
            HasFocus = true;
            launch.World.Broadcast(Hook.GainFocus);
        }
    }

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
