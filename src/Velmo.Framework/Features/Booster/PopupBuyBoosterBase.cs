using Velmo.Engine.UI;
using Velmo.Framework.Systems;
using Velmo.Framework.Templates;
using VelmoFramework.Scripts.UIModule;

namespace Velmo.Framework.Features;

/// <summary>Sells one booster, for its price or for a rewarded video.</summary>
public class PopupBuyBoosterBase : Panel
{
    public const string TemplateName = "PopupBuyBooster";

    /// <summary>The key of the <see cref="BoosterConfig"/> that it is opened with.</summary>
    public const string ConfigKey = "booster_config";

    /// <summary>The title, for a derived popup to write.</summary>
    public Label? txtTile;
    public Label txtCoinPrice = null!;
    public FixedImageRatio icon = null!;

    /// <summary>For a derived popup that shows the booster's own button.</summary>
    public UIBoosterBase? uIBooster;
    public Service<BoosterService> boosterService = new();
    public Service<SpriteAtlasService> spriteService = new();

    protected BoosterConfig boosterConfig = null!;

    public override void Open(UIData? uiData)
    {
        base.Open(uiData);
        boosterConfig = uiData?.Get<BoosterConfig>(ConfigKey)
            ?? throw new ArgumentException("There is no booster to sell.", nameof(uiData));
        txtCoinPrice.Text = $"{boosterConfig.price}";
        icon.SetSprite(spriteService.Required.GetSprite($"ico_{boosterConfig.booster}_Big"));
    }

    public virtual void OnBuyWithCoinClick()
    {
        if (boosterService.Required.BuyBooster(boosterConfig.booster, 1))
        {
            Close();
            return;
        }

        PopupToast.Cretate("Not enough coin!");
        ShopPanelBase.OpenShop();
    }

    public virtual void OnBuyWithAdsClick() => VelmoSDKAdapter.ShowRewardAds(OnWatchedAds, "booster", $"{boosterConfig.booster}");

    public virtual void OnWatchedAds()
    {
        boosterService.Required.AddBooster(boosterConfig.booster, 1, new() { spendType = "rw_ads", spendId = "rw_ads" });
        Close();
    }
}
