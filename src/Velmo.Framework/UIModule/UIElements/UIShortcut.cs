using Velmo.Engine.UI;
using Velmo.Framework.Systems;

namespace VelmoFramework.Scripts.UIModule;

/// <summary>Makes the button on its object open a panel.</summary>
public class UIShortcut : Component
{
    public string panelOpenName = "";

    /// <summary>Its name for analytics.</summary>
    public string tracking = "";

    public void OnClickShortcut()
    {
        EventBus<ClickShortcutEvent>.Raise(new(tracking));
        OpenPanel();
    }

    public void OpenPanel() => PanelManager.Instance.OpenPanelByName<Panel>(panelOpenName);

    protected override void OnStart() => SceneObject.Get<Button>().Clicked += OnClickShortcut;
}
