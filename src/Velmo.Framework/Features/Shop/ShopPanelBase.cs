using VelmoFramework.Scripts.UIModule;

namespace Velmo.Framework.Features;

/// <summary>The base of a game's shop, to which the framework sends a player who is short of coins.</summary>
public class ShopPanelBase : Panel
{
    public const string TemplateName = "ShopPanel";

    public static ShopPanelBase OpenShop() => PanelManager.Instance.OpenPanelByName<ShopPanelBase>(TemplateName);
}
