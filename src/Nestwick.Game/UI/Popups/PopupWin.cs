using static Nestwick.NestwickTracking;

namespace Nestwick;

/// <summary>Pays for a won level: a few coins, or as many times that as a swinging arrow shows for watching a video.</summary>
public sealed partial class PopupWin : ResultPopup
{
    /// <summary>The plain reward, which a won room is owed until the player takes it or another.</summary>
    public const int BaseCoin = 40;
    private const string Placement = "win";

    /// <summary>The multiplier in each fifth of the arrow's swing.</summary>
    private static readonly (float Below, int Times)[] Zones = [(0.2f, 2), (0.4f, 3), (0.6f, 5), (0.8f, 3), (float.MaxValue, 2)];

    private static readonly PerLaunch<int> Payouts = new();

    public Button btnCoin = null!;
    public NumberLabel textCoin = null!;
    public Button btnAds = null!;
    public NumberLabel textAds = null!;
    public Slider arrowSlider = null!;
    public float speedPingPong = 1.1f;
    public ParticleEmitter[] psFirework = [];
    public NumberLabel textPlayerCoin = null!;
    public NumberLabel textPlayerStar = null!;
    public Image iconCoinInButtonCoin = null!;
    public Image iconCoinInButtonAds = null!;
    public Image iconPlayerCoin = null!;

    private bool _isMoving;
    private bool _unlockLevel;

    /// <summary>How many wins have been paid for in this launch: also those that a balance at its limit could not show.</summary>
    public static int WinsPaid => Payouts.Value;

    public override PopupFit? Fit => new(0.8f, 350);

    private int VideoReward => BaseCoin * MultiplierAt(arrowSlider.Value);

    public static int MultiplierAt(float arrow)
    {
        var zone = 0;
        while (arrow >= Zones[zone].Below)
        {
            zone++;
        }

        return Zones[zone].Times;
    }

    public override void OnSetup()
    {
        base.OnSetup();
        btnCoin.OnTap(() => Pay(BaseCoin, iconCoinInButtonCoin, LeaveAfterPlainReward), KeySound.Star);
        btnAds.OnTap(OnButtonAds);
    }

    protected override void OnOpened()
    {
        base.OnOpened();
        _isMoving = btnCoin.Interactable = btnAds.Interactable = true;
        textCoin.Show(BaseCoin);
        this.After(0.25f, PlayFireworks).InRealTime();
        _unlockLevel = uiData?.Get<bool>(PopupComplete.UNLOCK_LEVEL_KEY) ?? false;
        textPlayerCoin.Show(Record.coin);
        textPlayerStar.Show(Record.star);
        TutorialManager.Instance.CompleteTut();
    }

    protected override void OnClosing()
    {
        _isMoving = false;
        base.OnClosing();
    }

    protected override void OnLateUpdate()
    {
        if (_isMoving)
        {
            arrowSlider.Value = Maths.PingPong(Clock.Time * speedPingPong, 1);
        }

        textAds.Show(VideoReward);
    }

    private void PlayFireworks()
    {
        foreach (var firework in psFirework)
        {
            firework.SceneObject.SetActive(true);
            firework.Play();
        }
    }

    private void OnButtonAds()
    {
        _isMoving = false;
        var coins = VideoReward;
        PlayVideoWhileOpen(() => Pay(coins, iconCoinInButtonAds, Leave), Placement, Coin, Coin);
    }

    private void Pay(int coins, Image from, Action then)
    {
        // A video may report its reward after the plain one was taken.
        if (!btnCoin.Interactable)
        {
            Log.Warning($"A reward of {coins} coins came after the win had been paid; it is dropped.");
            return;
        }

        _isMoving = btnCoin.Interactable = btnAds.Interactable = false;
        EffectManager.Instance.PlayReceiveCoin(from.Transform.Position, iconPlayerCoin.Transform.Position);
        long before = Record.coin;

        // Paid at once, in place of the plain reward that is owed, and only counted up on the screen: a game closed during
        // the count has the coins the player chose, and nothing is left owed that a launch could pay again.
        if (OwedReward.Take(coins))
        {
            Payouts.Value = Counts.Add(Payouts.Value, 1);
        }

        this.TweenValue(0, coins, 1, counted => textPlayerCoin.Show(int.CreateSaturating(before + (int)counted)), Ease.OutCubic)
            .Delay(1.5f)
            .OnComplete(() => this.After(0.5f, then).InRealTime());
    }

    private void LeaveAfterPlainReward()
    {
        if (_unlockLevel)
        {
            Leave();
        }
        else
        {
            AfterInterstitial(Record.level, Placement, Leave);
        }
    }

    private void Leave()
    {
        if (_unlockLevel)
        {
            Close();
            PanelManager.Instance.OpenPanel<PopupComplete>();
        }
        else
        {
            CloseAndGoHome();
        }
    }
}
