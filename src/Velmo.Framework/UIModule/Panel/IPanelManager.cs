namespace VelmoFramework.Scripts.UIModule;

/// <summary>Opens and closes panels within the call. Without a container, a panel goes under the manager.</summary>
public interface IPanelManager
{
    T OpenPanelByName<T>(string? panelName, UIData? uiData = null, Transform? container = null)
        where T : View;

    /// <summary>Opens the panel whose template has the name of its class.</summary>
    T OpenPanel<T>(UIData? uiData = null, Transform? container = null)
        where T : View;

    void ClosePanel<T>(bool immediately = false)
        where T : View;

    /// <summary>Takes a panel that has finished closing off the stack, and destroys or caches it.</summary>
    void ReleasePanel(View? panelClosed);
}

/// <summary>As <see cref="IPanelManager"/>, with templates loaded over several frames.</summary>
public interface IPanelAsyncManager
{
    void OpenForget<T>(UIData? uiData = null, Transform? container = null)
        where T : View;

    Task<T> OpenPanelByNameAsync<T>(string? panelName, UIData? uiData = null, Transform? container = null)
        where T : View;

    Task<T> OpenPanelAsync<T>(UIData? uiData = null, Transform? container = null)
        where T : View;

    /// <param name="waitCloseCompleted">Complete only when the panel has been released.</param>
    Task ClosePanelAsync<T>(bool immediately = false, bool waitCloseCompleted = false)
        where T : View;

    /// <inheritdoc cref="IPanelManager.ReleasePanel"/>
    void ReleasePanel(View? panelClosed);
}
