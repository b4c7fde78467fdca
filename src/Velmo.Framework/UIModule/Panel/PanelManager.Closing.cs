using Velmo.Framework.Systems;

namespace VelmoFramework.Scripts.UIModule;

public sealed partial class PanelManager
{
    public void ClosePanel<T>(bool immediately = false)
        where T : View => ClosePanel(typeof(T).Name, immediately);

    /// <summary>Closes the newest panel with that id, if any. It stays on the stack until it has finished closing.</summary>
    public void ClosePanel(string panelId, bool immediately = false) => Close(FindOpen(panelId), immediately);

    public async Task ClosePanelAsync<T>(bool immediately = false, bool waitCloseCompleted = false)
        where T : View
    {
        if (FindOpen(typeof(T).Name) is not { Visit: var visit } panel)
        {
            return;
        }

        Close(panel, immediately);
        if (waitCloseCompleted)
        {
            await Wait.Until(() => visit.IsOver || !panel.IsAlive());
        }
    }

    /// <summary>Closes the top panel, and takes it off the stack at once.</summary>
    public void TryCloseCurrentPanel()
    {
        if (GetTopScreen() is not { } top)
        {
            Log.Warning("[PanelManager] Stack is empty");
            return;
        }

        Stack.Remove(top);
        Close(top, immediately: false);
    }

    /// <summary>Releases panels on the spot: no animation plays, and no close callback runs.</summary>
    /// <param name="exceptPanels">The exact classes of the panels that stay.</param>
    public void CloseAllPanel(List<Type>? exceptPanels = null) =>
        Stack.FindAll(view => exceptPanels?.Contains(view.GetType()) != true).ForEach(ReleasePanel);

    public void ReleasePanel(View? panelClosed)
    {
        if (!panelClosed.IsAlive() || panelClosed.Visit.IsOver)
        {
            return;
        }

        panelClosed.Visit.End();
        TakeFocus(panelClosed, "panelClosed");
        Stack.Remove(panelClosed);
        EndPause(panelClosed);
        GiveFocus(GetTopScreen(), "newTopScreen");
        if (panelClosed.keepCached)
        {
            _cache.TryAdd(panelClosed.id, panelClosed);
            panelClosed.SceneObject.SetActive(false);
        }
        else
        {
            panelClosed.SceneObject.Destroy();
            UpdatePlacement();
        }
    }

    private static void Close(View? panel, bool immediately)
    {
        if (immediately)
        {
            panel?.CloseImmediately();
        }
        else if (panel is { IsClosing: false })
        {
            panel.Close();
        }
    }

    private void EndPause(View released)
    {
        var place = pausing.IndexOf(released);
        if (place < 0)
        {
            return;
        }

        pausing.RemoveAt(place);

        // The next pausing panel found the game paused, and would otherwise leave it so for good.
        pausing.Skip(place).FirstOrDefault(view => view.IsAlive())?.gameStateBefore = released.gameStateBefore;
        EventBus<GameStateChangeEvent>.Raise(new(released.gameStateBefore));
    }

    private View? FindOpen(string panelId) => Stack.Find(view => view.id == panelId);
}
