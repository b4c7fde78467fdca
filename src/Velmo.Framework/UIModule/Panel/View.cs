using Velmo.Framework;

namespace VelmoFramework.Scripts.UIModule;

/// <summary>A screen or popup, as the <see cref="PanelManager"/> sees it.</summary>
public abstract class View : Component
{
    /// <summary>Once released it is kept, inactive, for the next opening.</summary>
    public bool keepCached;

    /// <summary>While it is open, the game state is <see cref="GameState.Paused"/>.</summary>
    public bool pauseGame;

    /// <summary>The state that its release restores, when it pauses the game.</summary>
    public GameState gameStateBefore;

    /// <summary>The arguments of the current opening.</summary>
    public UIData? uiData;

    /// <summary>The name of its class.</summary>
    public string id => GetType().Name;

    /// <summary>True from the moment it is told to close until it is opened again.</summary>
    public bool IsClosing => Visit.IsClosing;

    internal Visit Visit { get; private set; } = new();

    public void Init() => OnSetup();

    /// <summary>Runs once for each instance, before its first opening.</summary>
    public abstract void OnSetup();

    public abstract void Open(UIData? uiData);

    public abstract void OnOpenCompleted();

    public abstract void Close();

    public abstract void OnFocus();

    public abstract void OnFocusLost();

    /// <summary>Closes it without an animation, or cuts short the one that is playing.</summary>
    public virtual void CloseImmediately()
    {
        if (!Visit.IsOver)
        {
            OnCloseCompleted();
        }
    }

    public virtual void OnCloseCompleted() => PanelManager.Instance.ReleasePanel(this);

    /// <summary>Its name for analytics.</summary>
    public virtual string? GetPlacement() => VelmoUtils.ConvertToLogParam(SceneObject.Name);

    /// <summary>The screen that it belongs to, for analytics; with nothing, the manager names one from the stack.</summary>
    public virtual string? GetScreen() => null;

    internal void BeginVisit()
    {
        Visit.End();
        Visit = new Visit();
    }
}
