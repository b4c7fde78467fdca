using Velmo.Engine.UI;
using Velmo.Framework;
using Velmo.Framework.Features;

namespace VelmoFramework.Scripts.UIModule;

/// <summary>The base of a widget that advertises a shop pack for as long as that is on offer.</summary>
public abstract class UIWidgetMoBase : Component
{
    public ShopItemKey shopItemKey;
    public Label txtContent = null!;
    public Service<ShopService> shopService = new();

    public virtual bool Verify() => shopService.Required.VerifyPack(shopItemKey);

    public virtual void CheckPack()
    {
        if (!Verify())
        {
            Finish();
        }
    }

    public virtual void Finish() => SceneObject.SetActive(false);

    public abstract void OnClickWidget();
}
