/*
 * Forwards clicks to the bar given to InitData, which then calls back to scale the icon; before
 * InitData a click does nothing.
 */
using Velmo.Engine.UI;

namespace VelmoFramework.Scripts.UIModule;

/// <summary>One button of a navigation bar.</summary>
public class UINavigationItem : Component
{
    public const float SelectedScale = 1.25f;

    public NavigationType type;
    public Image icon = null!;
    public Label txtName = null!;

    private const float ScaleSeconds = 0.2f;

    private UINavigateBarBase? navigateBar;

    public void InitData(UINavigateBarBase bar) => navigateBar = bar;

    public void OnClickThis() => navigateBar?.SwitchTab(type);

    public void OnSelected() => icon.Transform.ScaleTo(SelectedScale, ScaleSeconds);

    /// <summary>
    /// The bar calls this on all its buttons, then OnSelected on the chosen one.
    /// </summary>
    public void OnDeselected() => icon.Transform.ScaleTo(1, ScaleSeconds);
}
