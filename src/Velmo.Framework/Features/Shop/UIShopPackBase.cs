using Velmo.Engine.UI;
using VelmoFramework.Scripts.UIModule;

namespace Velmo.Framework.Features;

/// <summary>Shows one pack and lets the player take it. It hides itself when the pack is not on offer.</summary>
public class UIShopPackBase : Component
{
    public ShopItemKey key;
    public Button claimButton = null!;
    public UIRewardGroup uiRewardGroup = null!;
    public Service<ShopService> shopService = new();

    protected ShopPack? shopPack;

    public bool IsActive()
    {
        shopPack ??= shopService.Required.GetPackData(key);
        return shopService.Required.VerifyPack(key);
    }

    /// <summary>For a derived widget that shows more, such as a price.</summary>
    public virtual void UpdateView() { }

    public virtual void SetPackData()
    {
        if (IsActive() && shopPack is not null)
        {
            uiRewardGroup.SetData(shopPack.rewardData);
        }
        else
        {
            SceneObject.SetActive(false);
        }
    }

    /// <summary>Grants the pack. A game that charges for it overrides this, and calls it once it is paid.</summary>
    public virtual void OnClaimClick()
    {
        shopService.Required.ClaimPack(key);
        shopService.Required.RaisePackClaimed(key);
    }

    /// <summary>Its own pack was taken, and is still on offer.</summary>
    public virtual void OnClaimComplete() { }

    protected override void OnStart()
    {
        UpdateView();
        SetPackData();
        claimButton.Clicked += OnClaimClick;
    }

    protected override void OnEnable()
    {
        if (IsActive())
        {
            shopService.Required.OnPackClaimed += OnPackClaimed;
        }
        else
        {
            SceneObject.SetActive(false);
        }
    }

    protected override void OnDisable() => shopService.Required.OnPackClaimed -= OnPackClaimed;

    private void OnPackClaimed(ShopItemKey claimed)
    {
        if (!IsActive())
        {
            SceneObject.SetActive(false);
        }
        else if (claimed == key)
        {
            OnClaimComplete();
        }
    }
}
