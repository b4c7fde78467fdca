/*
 * Shows the title while the home scene loads, and holds that scene back until the start may go on.
 * OnStart blanks the screen and sets the text cycling; OnKernelLoaded fades the screen in and
 * starts LoadHome, which passes its waits one after another. The bar runs on a timer of its own
 * and doesn't measure the loading.
 */
using Velmo.Sdk;

namespace Nestwick;

/// <summary>The loading screen. It waits for the SDK, and then lets the home scene in.</summary>
public sealed class UILoading : KernelLoadedView
{
    /// <summary>
    /// The bar is full after 2.5 seconds, while the two holds alone take 4, so it is done before
    /// the scene can change.
    /// </summary>
    private const float BarSeconds = 2.5f;
    private const float HoldSeconds = 2;

    private static readonly string[] Texts = ["Loading.", "Loading..", "Loading..."];

    public Slider loadingProgress = null!;
    public CanvasGroup loading = null!;
    public Image bg = null!;
    public Label loadingTxt = null!;
    public float timeChangeTxt = 0.5f;

    public static UILoading Build()
    {
        var screen = new UILoading { loadingTxt = Ui.FittedText("", 52) };
        // Left alignment keeps the word still while the dots after it come and go.
        screen.loadingTxt.Alignment = Anchor.Left;
        screen.loading = Ui.Slot(
            0,
            0,
            screen.loadingProgress = Ui.Bar(Theme.Butter, 720, 60),
            screen.loadingTxt.Sized(320, 80).At(50, -84)).At(0, 200, Anchor.Bottom).Attach(new CanvasGroup());
        return Ui.Layer(
            nameof(UILoading),
            screen.bg = Ui.Backdrop("screens/title"),
            Widgets.Picture(Art.Get("screens/logo")).At(0, 0, new Vector2(0.5f, 0.83f)).With(new IdleMotion { Pulse = 0.008f }),
            screen.loading).Attach(screen);
    }

    /// <summary>
    /// The zeros are set before base.OnStart, so that they can't overwrite a fade that begins from
    /// there.
    /// </summary>
    protected override void OnStart()
    {
        (bg.Alpha, loading.Alpha, loadingProgress.Value) = (0, 0, 0);
        StartRoutine(CycleText());
        base.OnStart();
    }

    protected override void OnKernelLoaded()
    {
        GameAds.Service.HideBanner();
        bg.FadeTo(1, 0.5f);
        loading.FadeTo(1, 1);
        StartRoutine(LoadHome());
    }

    private IEnumerable<Wait> CycleText()
    {
        for (var i = 0; ; i = (i + 1) % Texts.Length)
        {
            loadingTxt.Text = Texts[i];
            yield return Wait.Seconds(timeChangeTxt);
        }
    }

    private IEnumerable<Wait> LoadHome()
    {
        var load = Scenes.LoadAsync(HomeScene.Path);
        // This must come before the first wait, or the scene could take over as soon as it has
        // loaded.
        load.AllowActivation = false;
        loadingProgress.ValueTo(1, BarSeconds, Ease.Linear);
        yield return Wait.Seconds(HoldSeconds);
        yield return Wait.Until(Kernel.IsReady);
        yield return Wait.Seconds(HoldSeconds);

        // Home must not open on content that turns out to be damaged: the start is refused then.
        yield return Wait.Until(() => ContentCheck.IsOver);
        load.AllowActivation = true;
    }
}
