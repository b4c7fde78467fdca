using Velmo.Engine.UI;
using Velmo.Framework.Systems;
using VelmoFramework.Scripts.UIModule;

namespace Velmo.Framework.Features;

/// <summary>Shows the lives and the time to the next one, and offers refills: free, for a video, or for currency.</summary>
public class PopupRefillLivesBase : Panel
{
    public Label refillTimer = null!;
    public Label unlimitedTimer = null!;
    public UILivesList uiLiveList = null!;
    public Label txtRefillPrice = null!;
    public SceneObject fullLivesObj = null!;
    public SceneObject nonFullLivesObj = null!;
    public SceneObject unlimitedLivesObj = null!;
    public SceneObject noInternetObj = null!;
    public Button refillFreeBtn = null!;
    public SceneObject refillNonFree = null!;
    public Button refillWithAdsBtn = null!;
    public SceneObject noInternetBuyLiveCoinBtn = null!;
    public SceneObject noInternetFreeLiveBtn = null!;
    public Label txtNoInternetCoinPrice = null!;
    public Service<LivesService> liveService = new();
    public Service<InventoryService> inventory = new();
    public Service<NetworkService> networkService = new();

    private Routine? countdown;

    private LivesService Lives => liveService.Required;

    public override void OnSetup()
    {
        base.OnSetup();
        uiLiveList.Setup();
    }

    public override void Open(UIData? uiData)
    {
        base.Open(uiData);
        CheckLive();
    }

    /// <summary>Shows whichever state the lives are in.</summary>
    public virtual void CheckLive()
    {
        if (!this.IsAlive())
        {
            return;
        }

        // Read before the state: a time that has just come back brings the lives up to date, and announces it to this
        // popup in the middle of the check.
        var remaining = Lives.GetTimeRefillRemain();
        countdown?.Stop();
        uiLiveList.SceneObject.SetActive(!Lives.IsUnlimited);
        if (Lives.IsUnlimited)
        {
            ShowOnly(unlimitedLivesObj);
            if (Lives.IsUnlimitedForGood)
            {
                unlimitedTimer.Text = VelmoUtils.Endless;
            }
            else
            {
                countdown = StartRoutine(IeCountdownUnlimited());
            }
        }
        else if (Lives.Lives >= Lives.config.maxLives)
        {
            ShowOnly(fullLivesObj);
        }
        else if (!networkService.Required.IsInternetConnection())
        {
            ShowOnly(noInternetObj);
            OfferRefill(noInternetFreeLiveBtn, noInternetBuyLiveCoinBtn, txtNoInternetCoinPrice);
        }
        else if (remaining > 0)
        {
            ShowOnly(nonFullLivesObj);
            countdown = StartRoutine(IeCountdownRefill());
            OfferRefill(refillFreeBtn.SceneObject, refillNonFree, txtRefillPrice);
        }
        else
        {
            ShowOnly(null);
            Close();
        }
    }

    /// <summary>Shows hours once the span's hours of the day are more than none.</summary>
    /// <remarks>It reckons in seconds, since a far-off end is more than a span can hold.</remarks>
    public virtual void UpdateTimer(Label text, long seconds) => text.Text = seconds / VelmoUtils.SEC_IN_HOUR % 24 > 0
        ? VelmoUtils.FomatTimeFromSecHFull(seconds)
        : VelmoUtils.FomatTimeFromSecM(seconds);

    public virtual void RefillFree()
    {
        Lives.RefillFullLive(new() { spendId = "free", spendType = "free" });
        Lives.refillFreeCount.Add(1);
        CheckLive();
    }

    public virtual void RefillWithAds() => VelmoSDKAdapter.ShowRewardAds(OnRefillWithAds, "live", "live");

    public virtual void OnRefillWithAds()
    {
        Lives.RefillOneLive();
        CheckLive();
    }

    public virtual void RefillWithCoin()
    {
        var (currency, price) = (Lives.config.refillPriceCurrency, Lives.GetRefillPrice());
        if (inventory.Required.CanReduce(currency, price))
        {
            inventory.Required.ReduceResource(currency, price, new() { earnType = "Currency", earnId = "Lives" });
            Lives.RefillFullLive(new() { spendId = $"{currency}", spendType = "Currency" });
            CheckLive();
        }
    }

    protected override void OnEnable() => Lives.onLivesUpdate += CheckLive;

    protected override void OnDisable() => Lives.onLivesUpdate -= CheckLive;

    protected virtual IEnumerable<Wait> IeCountdownRefill() => CountDown(refillTimer, Lives.GetTimeRefillRemain);

    protected virtual IEnumerable<Wait> IeCountdownUnlimited() => CountDown(unlimitedTimer, Lives.GetUnlimitedLiveRemain);

    // It rests on zero for a second before it checks again. Times are whole seconds, so the life may be that much later
    // than the timer; and while the time is unavailable, checking at once would start the countdown again without end.
    private IEnumerable<Wait> CountDown(Label timer, Func<long> remaining)
    {
        long left;
        do
        {
            left = Math.Max(0, remaining());
            UpdateTimer(timer, left);
            yield return Wait.RealSeconds(1);
        }
        while (left > 0);

        CheckLive();
    }

    private void ShowOnly(SceneObject? state) =>
        Array.ForEach([fullLivesObj, nonFullLivesObj, unlimitedLivesObj, noInternetObj], each => each.SetActive(each == state));

    private void OfferRefill(SceneObject free, SceneObject paid, Label price)
    {
        var isFree = Lives.CanRefillFree();
        free.SetActive(isFree);
        paid.SetActive(!isFree);
        if (!isFree)
        {
            price.Text = $"<sprite name=\"ico_Coin\"> {Lives.GetRefillPrice()}";
        }
    }
}
