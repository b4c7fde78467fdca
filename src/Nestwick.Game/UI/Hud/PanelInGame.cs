/*
 * Keeps the HUD in step with the running level. Counters, clock, time bar and the mode button are
 * read from their managers every frame in OnLateUpdate, so nobody has to report a change.
 * Progress, boosters, zoom buttons and the freeze look change only when a method here is called.
 * OnSetup wires the buttons, and Reset brings back the freeze bar, the boosters and the zoom
 * buttons between levels.
 */
namespace Nestwick;

/// <summary>What lies over the room during a level: counters, the clock, progress and the buttons.</summary>
public sealed partial class PanelInGame : Panel
{
    private const float BoosterFadeSeconds = 0.5f;

    public Label textLevel = null!;
    public NumberLabel textTime = null!;
    public Slider sliderTime = null!;
    public NumberLabel textCoin = null!;
    public NumberLabel textStar = null!;
    public Image imgStar = null!;
    public Button btnPause = null!;
    public Slider sliderFreeze = null!;
    public Image imgFreezeTime = null!;
    /// <summary>
    /// Seconds that the frost takes to fade in or out, not how long a freeze lasts.
    /// </summary>
    public float durationFreeze = 1;
    public Button btnNoAds = null!;
    public Button btnZoomIn = null!;
    public Button btnZoomOut = null!;
    public GameProcessBar gameProcessBar = null!;
    public SceneObject objTimeSlider = null!;
    public Button btnMode = null!;
    public CanvasGroup bottom = null!;
    public ButtonBooster[] btnsBooster = [];

    /// <summary>The HUD of the running level.</summary>
    public static PanelInGame Current =>
        PanelManager.Instance.GetPanel<PanelInGame>() ?? throw new InvalidOperationException("The HUD is not open.");

    public override void OnSetup()
    {
        base.OnSetup();
        btnPause.Clicked += OnButtonPause;
        btnNoAds.Clicked += OnButtonNoAds;
        btnZoomIn.Hidden().OnTap(() => Zoom(outwards: false));
        btnZoomOut.OnTap(() => Zoom(outwards: true));
        btnMode.OnTap(ToggleMode, KeySound.ButtonClose);
        if (RemoteFlags.IsUntimed)
        {
            textTime.Hidden();
            // Without a clock there is nothing to freeze. First throws if the button is missing;
            // BoosterBar makes one for every kind except None.
            btnsBooster.First(button => button.Type == EBoosterType.Freeze).Hidden();
        }
    }

    public override void Open(UIData? uiData)
    {
        base.Open(uiData);
        if (GameAds.AreOff)
        {
            HideButtonNoAds();
        }
    }

    /// <summary>Readies it for a new level.</summary>
    public override void Reset()
    {
        sliderFreeze.Hidden();
        ShowBooster();

        // Every level opens zoomed in, wherever the last one left the camera.
        ShowZoomButton(isZoomedOut: false);
    }

    public void SetTextLevel(int level) => textLevel.Text = $"Level {level}";

    public void ShowBooster() => FadeBoosters(from: 0, to: 1, Ease.InBack);

    public void HideBooster() => FadeBoosters(from: 1, to: 0, Ease.OutBack);

    /// <summary>
    /// The progress bar lies in the same place and is switched separately, so a caller that shows
    /// one should hide the other.
    /// </summary>
    public void ShowTimeSlider(bool show) => objTimeSlider.SetActive(show);

    public void ShowProgressBar(bool show) => gameProcessBar.SceneObject.SetActive(show);

    public void ActiveFreeze()
    {
        sliderFreeze.SceneObject.SetActive(true);
        // Cleared first, so that the fade starts from nothing even if an earlier one was cut
        // short.
        imgFreezeTime.Alpha = 0;
        FadeFreeze(1, Ease.OutBack);
    }

    /// <summary>
    /// The freeze bar stays until the frost has faded, and only then uncovers the time bar.
    /// </summary>
    public void DeactiveFreeze() => FadeFreeze(0, Ease.InBack).OnComplete(() => sliderFreeze.Hidden());

    /// <summary>Where in the world a star should fly to.</summary>
    public Vector3 GetStarPosition() => imgStar.Transform.Position;

    public void HideButtonNoAds() => btnNoAds.Hidden();

    public void OnButtonPause() => PanelManager.Instance.OpenPanel<PopupSettings>().SetInfo(inGameplay: true);

    public void OnButtonNoAds() => PanelManager.Instance.OpenPanel<PopupNoAds>();

    protected override void OnLateUpdate()
    {
        var time = TimeManager.Instance;
        textStar.Show(DataManager.Record.star);
        textCoin.Show(DataManager.Record.coin);
        // Rounded up, so 0.2 seconds left still reads as 1 and zero appears only when the time is
        // up.
        textTime.Show((int)MathF.Ceiling(time.timeRemaining));
        sliderTime.Value = time.GetTimeRemainPercent();
        // The brush is offered only while the picker is found, whatever was set on the button
        // before.
        btnMode.SceneObject.SetActive(Panels.Find<UIDecorateSelector>() is not null);
    }

    /// <summary>
    /// Select leads back to Main, and any other mode leads to Select.
    /// </summary>
    private static void ToggleMode() => GameplayManager.Instance.SwitchMode(
        GameplayManager.Instance.Mode == EGameModeType.Select ? EGameModeType.Main : EGameModeType.Select);

    private void Zoom(bool outwards)
    {
        if (outwards)
        {
            CameraController.Main.ZoomOut();
        }
        else
        {
            CameraController.Main.ZoomIn();
        }

        ShowZoomButton(isZoomedOut: outwards);
    }

    /// <summary>
    /// Shows just the button for the way the camera can still go, as both share one place. It
    /// doesn't move the camera.
    /// </summary>
    private void ShowZoomButton(bool isZoomedOut)
    {
        btnZoomIn.SceneObject.SetActive(isZoomedOut);
        btnZoomOut.SceneObject.SetActive(!isZoomedOut);
    }

    /// <summary>
    /// The starting alpha is set outright, so a call in the middle of another fade jumps there
    /// first. Presses follow the target and not the alpha: hiding refuses them from the first
    /// frame, and showing accepts them from the first.
    /// </summary>
    private void FadeBoosters(float from, float to, Ease ease)
    {
        bottom.KillTweens();
        (bottom.Alpha, bottom.BlocksPointer) = (from, to > 0);
        bottom.FadeTo(to, BoosterFadeSeconds, ease);
    }

    private Motion FadeFreeze(float alpha, Ease ease)
    {
        // Copies the time bar's present value, so the freeze bar covers it exactly when the fade
        // begins, in either direction.
        sliderFreeze.Value = sliderTime.Value;
        imgFreezeTime.KillTweens();
        // The motion is returned so that DeactiveFreeze can hide the bar at its end.
        return imgFreezeTime.FadeTo(alpha, durationFreeze, ease);
    }
}
