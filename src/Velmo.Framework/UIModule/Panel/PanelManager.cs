using Velmo.Framework;
using Velmo.Framework.Systems;

namespace VelmoFramework.Scripts.UIModule;

/// <summary>
/// The only way by which panels come and go. It keeps the scene's open panels on a stack whose top has the focus, and tells
/// analytics where the player is.
/// </summary>
public sealed partial class PanelManager : Singleton<PanelManager>, IPanelManager, IPanelAsyncManager
{
    public Service<LoadObjectService> loadObjectService = new();
    public Service<LoadObjectServiceAsync> loadObjectServiceAsync = new();

    private readonly Dictionary<string, View> _cache = [];
    private readonly List<View> _stackPanels = [];

    /// <summary>The panels that have paused the game and have yet to restore its state, oldest first.</summary>
    private readonly List<View> pausing = [];
    private EventBinding<GameStateChangeEvent>? gameStateBinding;
    private GameState gameState;

    /// <summary>Carries the name that a panel was opened by, or "newTopScreen" after a release.</summary>
    public event Action<string>? OnPanelFocus;

    /// <summary>Carries "currentDisplay" when a panel is covered, and "panelClosed" when it is released.</summary>
    public event Action<string>? OnPanelLostFocus;

    /// <summary>The oldest open panel; for the newest see <see cref="GetTopScreen"/>.</summary>
    public View? GetCurrentPanel => Stack.LastOrDefault();

    public Type? CurrentPanelType => GetCurrentPanel?.GetType();

    /// <summary>The open panels, newest first, less any that was destroyed along with its container.</summary>
    private List<View> Stack
    {
        get
        {
            _stackPanels.RemoveAll(static view => !view.IsAlive());
            return _stackPanels;
        }
    }

    /// <summary>The newest open panel of exactly this class.</summary>
    public T? GetPanel<T>()
        where T : View => (T?)Stack.Find(static view => view.GetType() == typeof(T));

    public View? GetTopScreen() => Stack.FirstOrDefault();

    /// <summary>The second oldest open panel.</summary>
    public View? Get2StScreen() => Stack is [.., var second, _] ? second : null;

    /// <summary>Forgets a panel without closing it.</summary>
    public void RemovePanelFromStack(View view)
    {
        Stack.Remove(view);
        UpdatePlacement();
    }

    public void UpdatePlacement()
    {
        var top = GetTopScreen();
        var screen = top?.GetScreen();
        if (string.IsNullOrEmpty(screen) && (Get2StScreen() ?? top) is { } backdrop)
        {
            screen = VelmoUtils.ConvertToLogParam(backdrop.SceneObject.Name);
        }

        EventBus<UpdateLocationEvent>.Raise(new(top?.GetPlacement(), screen));
    }

    protected override void OnAwake() => Transform.DestroyChildren();

    protected override void OnStart() => gameStateBinding = new(change => gameState = change.gameState, getLastData: true);

    protected override void OnDestroy()
    {
        if (gameStateBinding is not null)
        {
            EventBus<GameStateChangeEvent>.Deregister(gameStateBinding);
        }
    }

    private void GiveFocus(View? view, string notice)
    {
        if (view is not null)
        {
            view.OnFocus();
            OnPanelFocus?.Invoke(notice);
        }
    }

    private void TakeFocus(View? view, string notice)
    {
        if (view is not null)
        {
            view.OnFocusLost();
            OnPanelLostFocus?.Invoke(notice);
        }
    }
}
