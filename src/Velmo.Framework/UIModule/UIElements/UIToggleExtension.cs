using Velmo.Engine.UI;

namespace VelmoFramework.Scripts.UIModule;

/// <summary>Shows one object while the toggle beside it is on, and another while it is off.</summary>
public sealed class UIToggleExtension : Component
{
    public SceneObject? deactiveObj;
    public SceneObject? activeObj;

    /// <summary>The toggle on the same object, found at the start.</summary>
    public Toggle? toggle;

    public void OnToggleChanged(bool state)
    {
        deactiveObj?.SetActive(!state);
        activeObj?.SetActive(state);
    }

    protected override void OnStart()
    {
        toggle = SceneObject.Get<Toggle>();
        toggle.Changed += OnToggleChanged;
        OnToggleChanged(toggle.IsOn);
    }
}
