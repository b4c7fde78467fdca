using Velmo.Framework.Systems;

namespace Velmo.Framework.Features;

/// <summary>
/// A limited number of lives that come back with time, also while the application is closed. For a while they can be
/// unlimited. Only a trusted time counts: without one, nothing is granted.
/// </summary>
public partial class LivesService : VelmoServiceSo, IServiceInitialize
{
    public Service<InventoryService> inventoryService = new();
    public Service<NetworkService> networkService = new();
    public Service<TimeService> timeService = new();
    public Service<DataService> dataService = new();
    public LivesConfig config = new();

    /// <summary>How many free refills have been used.</summary>
    public readonly IntDataPref refillFreeCount = new(FreeRefillsKey);

    private const string SetUpKey = "LIVES_SETUP_FIRST_TIME";
    private const string FreeRefillsKey = "ReFillLivesFreeCount";

    /// <summary>Raised after every change of the lives or of their state.</summary>
    public event Action? onLivesUpdate;

    public int Lives => inventoryService.Required.GetResource(GameResource.Lives);

    public virtual void Initialize()
    {
        if (!dataService.Required.GetBool(SetUpKey))
        {
            SetUserFirstTime();
        }

        SetupOnStart();
    }

    public virtual void SetUserFirstTime()
    {
        SetLives(config.maxLives);
        dataService.Required.SetBool(SetUpKey, true);
    }

    /// <summary>Catches up with what happened while the application was closed.</summary>
    public virtual void SetupOnStart()
    {
        if (Lives < 0)
        {
            // Fewer than none, in a damaged save, are none: each life that comes back must count.
            SetLives(0);
        }

        timeFinishUnlimited = new("TimeFinishUnlimitedLive");
        timeStartCountRefill = new("TimeStartCountRefill");
        timeStartCountRefillSeen = new("TimeStartCountRefillSeen");
        timeStartUnlimited = new("TimeStartUnlimitedLive");
        timeStartUnlimitedSeen = new("TimeStartUnlimitedLiveSeen");
        timeRefillLive = ReadRefillTime();

        CheckUnlimited();
        if (!IsUnlimited)
        {
            ResumeRefill();
        }
    }

    public virtual bool CanPlay() => IsUnlimited || Lives > 0;

    /// <param name="cause">For the caller's own record; it changes nothing.</param>
    public void ReduceLive(int quantity = 1, string? cause = null)
    {
        if (IsUnlimited)
        {
            return;
        }

        // Lives never go below none: a life taken from none would then make a refill cost more than one from none.
        inventoryService.Required.ReduceResource(GameResource.Lives, Math.Clamp(quantity, 0, Math.Max(Lives, 0)));
        if (refillRoutine is not { IsRunning: true })
        {
            ResumeOrStartCount();
        }

        onLivesUpdate?.Invoke();
    }

    /// <summary>The price of the lives that are missing: never more than a refill from none, nor less than nothing.</summary>
    public int GetRefillPrice() => config.maxLives <= 0 ? 0 : config.refillPrice / config.maxLives * MissingLives;

    public virtual bool CanRefillFree() => refillFreeCount.Count < VelmoSDKAdapter.GetRemoteInt("refill_free", config.refillFree);

    private int MissingLives => (int)Math.Clamp(config.maxLives - (long)Lives, 0, config.maxLives);

    private static Routine AfterRealSeconds(float seconds, Action action)
    {
        return VelmoSystem.Instance.StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.RealSeconds(seconds);
            action();
        }
    }

    // Announced, or the counters would keep the amount that they were last told of.
    private void SetLives(long lives)
    {
        inventoryService.Required.SetResource(GameResource.Lives, (int)Math.Clamp(lives, 0, config.maxLives));
        inventoryService.Required.NotiUpdateResource(GameResource.Lives);
    }
}
