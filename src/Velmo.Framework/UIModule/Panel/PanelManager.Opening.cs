/*
 * Opens panels by class or by name, either at once or after awaiting the template. Both paths
 * first try to take a kept instance out of the cache, and otherwise build one from its template
 * and initialise it. They meet in SetupOnOpenPanel, which starts a new visit, opens the panel,
 * moves the focus, puts the panel on top of the stack and pauses the game if the panel asks for
 * it. ReleasePanel fills the cache and undoes the pause.
 */
using Velmo.Framework.Systems;

namespace VelmoFramework.Scripts.UIModule;

public sealed partial class PanelManager
{
    public T OpenPanel<T>(UIData? uiData = null, Transform? container = null)
        where T : View => OpenPanelByName<T>(typeof(T).Name, uiData, container);

    public T OpenPanelByName<T>(string? panelName, UIData? uiData = null, Transform? container = null)
        where T : View
    {
        panelName ??= "";
        container ??= Transform;
        var panel = TakeFromCache(panelName, container)
            ?? Create<T>(loadObjectService.Required.LoadObject<Template>(panelName), panelName, container);
        SetupOnOpenPanel(panel, uiData, panelName);
        return (T)panel;
    }

    public void OpenForget<T>(UIData? uiData = null, Transform? container = null)
        where T : View => OpenPanelAsync<T>(uiData, container).Forget();

    public Task<T> OpenPanelAsync<T>(UIData? uiData = null, Transform? container = null)
        where T : View => OpenPanelByNameAsync<T>(typeof(T).Name, uiData, container);

    /// <summary>
    /// When the scene or the container goes while the template is loading, nothing opens and the task never ends.
    /// </summary>
    public async Task<T> OpenPanelByNameAsync<T>(string? panelName, UIData? uiData = null, Transform? container = null)
        where T : View
    {
        panelName ??= "";
        container ??= Transform;
        var panel = TakeFromCache(panelName, container);
        if (panel is null)
        {
            var template = await loadObjectServiceAsync.Required.LoadAsync<Template>(panelName).OwnedBy(container).OwnedBy(this);
            panel = Create<T>(template, panelName, container);
        }

        SetupOnOpenPanel(panel, uiData, panelName);
        return (T)panel;
    }

    private static T Create<T>(Template? template, string panelName, Transform container)
        where T : View
    {
        if (template is null)
        {
            throw new InvalidOperationException($"There is no panel template \"{panelName}\".");
        }

        // Analytics names placements after the object, so it takes its template's name whatever its builder called it.
        var panel = template.Instantiate(container, instance => instance.Name = Path.GetFileName(panelName)).Get<T>();
        panel.Init();
        return panel;
    }

    /// <summary>
    /// Removes the entry as it reads it, so that a later opening can't be handed the same instance
    /// while it is on screen. ReleasePanel files panels under their class name, so only that name
    /// finds one. A panel that was destroyed in the cache is dropped, and null makes the caller
    /// build another.
    /// </summary>
    private View? TakeFromCache(string panelName, Transform container)
    {
        if (!_cache.Remove(panelName, out var panel) || !panel.IsAlive())
        {
            return null;
        }

        panel.Transform.SetParent(container, keepWorldPlacement: true);
        panel.SceneObject.SetActive(true);
        return panel;
    }

    private void SetupOnOpenPanel(View panel, UIData? uiData, string panelName)
    {
        // A cached panel still carries its last visit, which is over; without a new one the check
        // below would return early.
        panel.BeginVisit();
        panel.Open(uiData);
        if (panel.Visit.IsOver)
        {
            // It closed itself as it opened, and has been released already.
            return;
        }

        // Must come before the insertion, while the top is still the panel being covered.
        TakeFocus(GetTopScreen(), "currentDisplay");
        GiveFocus(panel, panelName);
        Stack.Insert(0, panel);
        if (panel.pauseGame)
        {
            // Saved before the event, since the manager's own binding to it overwrites gameState.
            // A second pausing panel therefore saves Paused, and EndPause passes it the earlier
            // state if the first is released before it.
            panel.gameStateBefore = gameState;
            pausing.Add(panel);
            EventBus<GameStateChangeEvent>.Raise(new(GameState.Paused));
        }

        UpdatePlacement();
    }
}
