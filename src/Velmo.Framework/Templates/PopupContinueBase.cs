using Velmo.Engine.UI;
using Velmo.Framework.Features;
using Velmo.Framework.Systems;
using VelmoFramework.Scripts.UIModule;

namespace Velmo.Framework.Templates;

/// <summary>Offers a stuck player to play on, for a price or, a limited number of times, for a rewarded video.</summary>
public class PopupContinueBase : NativeAdPanel
{
    public SceneObject playOnWithAdsBtn = null!;
    public Label txtPlayonPrice = null!;
    public Service<GameplayAnalyticsService> gameplayAnalytics = new();
    public Service<InventoryService> inventoryService = new();
    public Config<GamePlayConfig> gameConfig = new();

    protected Data? data;
    protected int maxContinueWithAds;

    public override void OnSetup()
    {
        base.OnSetup();
        maxContinueWithAds = VelmoSDKAdapter.GetRemoteInt("max_time_play_on_with_ads", 1);
        txtPlayonPrice.Text = $"{gameConfig.Required.playOnPrice.quantity}";
    }

    public override void Open(UIData? uiData)
    {
        base.Open(uiData);
        data = (Data?)uiData;
        playOnWithAdsBtn.SetActive(gameplayAnalytics.Required.levelPlayData.stuckCount <= maxContinueWithAds);
        if (showNative)
        {
            VelmoSDKAdapter.ShowNativeAds();
        }
    }

    /// <summary>A player who can't pay is shown the shop, and this popup waits below it.</summary>
    public virtual void PlayOnWithCoinClick()
    {
        var (inventory, price) = (inventoryService.Required, gameConfig.Required.playOnPrice);
        if (!inventory.CanReduce(price.resource, price.quantity))
        {
            ShopPanelBase.OpenShop();
            return;
        }

        inventory.ReduceResource(price.resource, price.quantity, new() { earnType = "continue", earnId = "continue" });
        PlayOn("play_on_coin");
    }

    public virtual void PlayOnWithAdsClick() => VelmoSDKAdapter.ShowRewardAds(() => PlayOn("play_on_ads"), "continue", "");

    public virtual void PlayOn(string by)
    {
        Close();
        data?.onPlayOn?.Invoke(by);
    }

    public virtual void OnGiveupClick()
    {
        Close();
        data?.onClose?.Invoke();
    }

    /// <summary>What each answer leads to.</summary>
    public class Data : UIData
    {
        /// <summary>Told how it was paid for.</summary>
        public Action<string>? onPlayOn;
        public Action? onClose;
    }
}
