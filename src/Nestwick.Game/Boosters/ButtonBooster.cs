/*
 * Ties one kind of booster to its button: a click spends stock and starts the action, and the
 * frame updates run it down. OnUpdate compares the saved stock with the number last shown, so a
 * change made elsewhere reaches the label without an event. Active fills the remaining time,
 * CountDown drains it and calls Deactive once it drops below zero. The level's end doesn't stop
 * the booster directly but cuts the remaining time short.
 */
using System.Globalization;

namespace Nestwick;

/// <summary>A booster's button on the HUD: it shows the stock, spends one, and counts down the time that it is active.</summary>
public sealed class ButtonBooster : Component
{
    /// <summary>So little time that the next frame that counts uses it up.</summary>
    private const float LastMoment = 0.01f;

    public EBoosterType boosterType;
    public Button btnBooster = null!;
    public Label textName = null!;
    public Label textNum = null!;
    public Slider timeSlider = null!;
    public BaseBoosterAction boosterAction = null!;

    /// <summary>Shown while there is stock.</summary>
    public SceneObject pNum = null!;

    /// <summary>Shown while there is none.</summary>
    public SceneObject pPlus = null!;

    private GameplayManager? _level;
    /// <summary>
    /// Null until the first update, so that even a stock of zero counts as a change and gets drawn.
    /// </summary>
    private int? _number;
    private bool _isActive;
    private float _useTime;
    private float _remainTime;

    public EBoosterType Type => boosterType;

    public BoosterSO BoosterSO => SOManager.Require<BoosterSO>();

    private int Stock => DataManager.Record.GetNumBooster(boosterType);

    public void Active()
    {
        _useTime = _remainTime = BoosterSO.GetUseTime(boosterType);
        boosterAction.Active();
        _isActive = true;
        timeSlider.SceneObject.SetActive(true);
        timeSlider.Value = 1;
        // Building this message also raises the use count, so removing the log line would stop the
        // counting here.
        Log.Warning($"Use booster {boosterType} - {++NestwickTracking.UseBoosterCount}");
    }

    public void Deactive()
    {
        _isActive = false;
        timeSlider.SceneObject.SetActive(false);
        boosterAction.Deactive();
    }

    /// <summary>Shows the count, or else the plus.</summary>
    public void ActivePNum(bool hasStock)
    {
        pNum.SetActive(hasStock);
        pPlus.SetActive(!hasStock);
    }

    protected override void OnCreate()
    {
        btnBooster.Clicked += OnClicked;
        textName.Text = boosterType.ToString();
        timeSlider.SceneObject.SetActive(false);
        boosterAction.SetUseTime(BoosterSO.GetUseTime(boosterType));
        boosterAction.OnWake();
    }

    protected override void OnStart()
    {
        _level = GameplayManager.Instance;
        _level.OnEndGame += OnEndGame;
    }

    protected override void OnUpdate()
    {
        if (_number != Stock)
        {
            _number = Stock;
            textNum.Text = Stock.ToString(CultureInfo.InvariantCulture);
            ActivePNum(Stock > 0);
        }

        if (_isActive && _level?.State is not (EGameplayState.Pause or EGameplayState.Win or EGameplayState.Loss))
        {
            CountDown();
        }
    }

    protected override void OnDestroy() => _level?.OnEndGame -= OnEndGame;

    private void CountDown()
    {
        // Set before the subtraction: with 5 of 20 seconds left it shows 0.25, and a remainder
        // below zero ends the booster before it could be shown.
        timeSlider.Value = _remainTime / _useTime;
        _remainTime -= Clock.Delta;
        Log.Info($"{boosterType} {_remainTime}");
        if (_remainTime < 0)
        {
            Deactive();
        }
    }

    private void OnClicked()
    {
        btnBooster.SceneObject.Find<ButtonScale>()?.OnPointerUp();
        var canSpend = Stock > 0 && GameplayManager.Instance.State == EGameplayState.Play;
        // Tested before IsActive, so with stock in play an unusable action gets the notice even
        // while it is running.
        if (canSpend && !boosterAction.CanUse())
        {
            PanelLog.Notify("Can't use without item");
        }
        else if (!canSpend || boosterAction.IsActive)
        {
            PanelManager.Instance.OpenPanel<PopupBooster>(new UIData().Add(PopupBooster.BOOSTER_KEY, this));
        }
        else
        {
            DataManager.Record.AddNumBooster(boosterType, -1);
            Active();
        }
    }

    /// <summary>
    /// Also reaches an idle booster, where the next Active overwrites the value.
    /// </summary>
    private void OnEndGame() => _remainTime = LastMoment;
}
