using Velmo.Engine;
using Velmo.Engine.UI;

namespace Velmo.Sdk;

/// <summary>Covers the game from just before an interstitial until after it, so that the ad comes as no shock.</summary>
public sealed class LoadingTransition : Component
{
    public const int CanvasOrder = 999;

    private const float FadeSeconds = 0.3f;
    private const float LongestDelay = 10;

    private static readonly PerLaunch<LoadingTransition?> Registered = new();

    private const string DelayBeforeAdKey = "delay_after_in_load_before_ads";
    private const string DelayAfterAdKey = "delay_after_ads_to_action";

    private readonly PlayerPrefRemoteFloat delayBeforeAd = new(DelayBeforeAdKey, 1);
    private readonly PlayerPrefRemoteFloat delayAfterAd = new(DelayAfterAdKey, 0.5f);

    // The delay that each key was last cut short from, so that a value is reported once and not before every ad.
    private readonly Dictionary<string, float> reportedCuts = [];
    private bool hasRegistered;

    // Counts the ads that the overlay has come up for. One asked for while the last is going takes the overlay over.
    private int showings;

    /// <summary>The overlay that registered last, if any.</summary>
    public static LoadingTransition? Instance => Registered.Value.IsAlive() ? Registered.Value : null;

    public required CanvasGroup canvasGroup { get; init; }

    /// <summary>What is shown while an ad is on its way; by default the first child.</summary>
    public SceneObject? loadingAds { get; set; }

    public bool fadeIn { get; set; } = true;

    public bool fadeOut { get; set; }

    public bool showLoadingAds { get; set; } = true;

    public bool isShowing { get; private set; }

    /// <summary>Set before showing it, to keep the overlay up for as long as it takes.</summary>
    public bool TurnOffForceHide { get; set; }

    private Canvas Canvas => SceneObject.Get<Canvas>();

    public void CheckRegister()
    {
        if (!hasRegistered)
        {
            hasRegistered = true;
            Register();
        }
    }

    public void Register()
    {
        Registered.Value = this;
        Canvas.Order = CanvasOrder;
        Hide();
        SceneObject.KeepAcrossScenes();
    }

    public void Show(int index)
    {
        isShowing = true;
        SceneObject.SetActive(true);
    }

    public void Hide()
    {
        SceneObject.SetActive(false);
        isShowing = false;
    }

    public IEnumerable<Wait> LoadingIn(int index)
    {
        showings++;
        var wasShowing = SceneObject.IsActive;
        loadingAds?.SetActive(true);
        Show(index);
        if (wasShowing)
        {
            // The forced hide belongs to the ad that brought the overlay up; this one gets a full time of its own.
            StopRoutines(nameof(ForceHide));
            StartForcedHide();
        }

        canvasGroup.Alpha = 0;
        Canvas.BlocksPointer = true;
        if (fadeIn && showLoadingAds)
        {
            foreach (var frame in Fade(from: 0, to: 1))
            {
                yield return frame;
            }

            yield return Wait.RealSeconds(SecondsOf(delayBeforeAd, DelayBeforeAdKey));
        }
    }

    /// <summary>Runs the action behind the overlay, then takes the overlay away unless the action asked for another ad.</summary>
    public IEnumerable<Wait> LoadingOut(Action? actionAfterShow)
    {
        var showing = showings;
        yield return fadeOut ? Wait.RealSeconds(SecondsOf(delayAfterAd, DelayAfterAdKey)) : Wait.EndOfFrame;
        actionAfterShow?.Invoke();
        if (showings != showing)
        {
            yield break;
        }

        Canvas.BlocksPointer = false;
        if (fadeOut && showLoadingAds)
        {
            foreach (var frame in Fade(from: 1, to: 0))
            {
                yield return frame;
                if (showings != showing)
                {
                    yield break;
                }
            }
        }

        Hide();
    }

    /// <summary>Takes the overlay away in any case, so that an ad that never comes can't lock the player out.</summary>
    public IEnumerable<Wait> ForceHide()
    {
        yield return Wait.RealSeconds((2 * SecondsOf(delayBeforeAd, DelayBeforeAdKey)) + 1);
        Hide();
    }

    /// <summary>The registered overlay. One that was never active has had no chance to register, and is looked for.</summary>
    internal static LoadingTransition? CheckLoadLoadingTransition()
    {
        if (Instance is null)
        {
            Scenes.Find<LoadingTransition>(includeInactive: true)?.CheckRegister();
        }

        return Instance;
    }

    protected override void OnCreate()
    {
        CheckRegister();
        loadingAds ??= Transform.Children.FirstOrDefault()?.SceneObject;
    }

    protected override void OnEnable() => StartForcedHide();

    protected override void OnDisable() => TurnOffForceHide = false;

    // The overlay takes all input, so a mistyped delay would lock the player out.
    private float SecondsOf(PlayerPrefRemoteFloat delay, string key)
    {
        var given = delay.Value;
        if (given > LongestDelay && !(reportedCuts.TryGetValue(key, out var reported) && reported == given))
        {
            reportedCuts[key] = given;
            Log.Warning(FormattableString.Invariant(
                $"The remote value \"{key}\" of {given} s is longer than the loading overlay may stay; {LongestDelay} s are used."));
        }

        return given > 0 ? Math.Min(given, LongestDelay) : 0;
    }

    private void StartForcedHide()
    {
        if (!TurnOffForceHide)
        {
            StartRoutine(ForceHide(), nameof(ForceHide));
        }
    }

    private IEnumerable<Wait> Fade(float from, float to)
    {
        for (var elapsed = 0f; elapsed < FadeSeconds;)
        {
            yield return Wait.NextFrame;
            elapsed += Clock.UnscaledDelta;
            canvasGroup.Alpha = float.Lerp(from, to, Maths.Clamp01(elapsed / FadeSeconds));
        }
    }
}
