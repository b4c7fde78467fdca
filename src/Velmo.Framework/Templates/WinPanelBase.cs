using Velmo.Engine.UI;
using Velmo.Framework.Systems;
using VelmoFramework.Scripts.UIModule;

namespace Velmo.Framework.Templates;

/// <summary>
/// The end of a won level. The game has added the reward already, without announcing it; a claim flies it to its counter,
/// and a rewarded video adds it once more. It must be opened with its <see cref="Data"/>.
/// </summary>
public class WinPanelBase : NativeAdPanel
{
    /// <summary>Where the reward flies from.</summary>
    public Image icon = null!;

    /// <summary>Hidden at every opening, for a derived popup to bring in when its celebration is over.</summary>
    public Transform panel = null!;
    public Transform x2CoinBtn = null!;

    protected CollectEffectCurveStream? collectEffectCurveStream;
    protected Data data = null!;
    protected bool collected;

    private const int Icons = 10;
    private const int DoubledIcons = 15;

    public override void OnSetup()
    {
        base.OnSetup();
        collectEffectCurveStream = CollectEffectManager.Instance?.GetICollectEffectType<CollectEffectCurveStream>();
    }

    public override void Open(UIData? uiData)
    {
        base.Open(uiData);
        data = uiData as Data ?? throw new ArgumentException("A win needs its data.", nameof(uiData));
        collected = false;
        panel.SceneObject.SetActive(false);

        var level = Service<UserDataService>.Require().GetLevel(GameMode.Classic);
        x2CoinBtn.SceneObject.SetActive(level >= VelmoSDKAdapter.GetRemoteInt("level_start_x2_coin", 5));
    }

    public virtual void OnClaimClick()
    {
        if (!collected)
        {
            collected = true;
            Collect(Icons, AfterClaim);
        }
    }

    public virtual void AfterClaim() => VelmoSDKAdapter.ShowInterAds("win", NextLevel);

    public virtual void OnClaimX2Click()
    {
        if (!collected)
        {
            VelmoSDKAdapter.ShowRewardAds(OnWatchedVideo, "x2_coin_win", "x2_coin_win");
        }
    }

    public virtual void OnWatchedVideo()
    {
        collected = true;
        Service<InventoryService>.Require().AddResource(
            data.reward.resource, data.reward.quantity, new() { spendType = "win_x2", spendId = "win_x2" }, notify: false);
        Collect(DoubledIcons, NextLevel);
    }

    public virtual void NextLevel() => Close();

    private void Collect(int icons, Action then)
    {
        var effect = collectEffectCurveStream ?? throw new InvalidOperationException("The scene has no collect effect.");
        var unlessReleased = Visit.UnlessOver(then);
        effect.CreateEffect(icon.Transform.Position, data.reward.resource, icons, () =>
        {
            if (this.IsAlive())
            {
                unlessReleased();
            }
        });
    }

    /// <summary>What was won.</summary>
    public class Data : UIData
    {
        public int level;
        public ResourceData reward = new();
    }
}
