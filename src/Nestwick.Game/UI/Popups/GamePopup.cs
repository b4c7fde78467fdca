namespace Nestwick;

/// <summary>How a popup's body is scaled and lifted on the two commonest shapes of screen.</summary>
public readonly record struct PopupFit(float Scale, float Lift);

/// <summary>A card over the dimmed screen, with the medium-rectangle ad below it where there is room for one.</summary>
public abstract class GamePopup : Panel
{
    /// <summary>How far the card comes down towards the middle of the screen when no ad lies under it.</summary>
    private const float DropWithoutAd = 230;

    public LayoutRect pPopup = null!;
    public LayoutRect card = null!;
    public Button[] btnsClose = [];

    /// <summary>Nothing for a popup that stays as it was laid out.</summary>
    public virtual PopupFit? Fit => new(0.75f, 500);

    protected virtual bool HidesMrecOnClose => true;

    private static float ScreenRatio => (float)Screen.Height / Screen.Width;

    public static bool CanShowMrecBanner() =>
        GameAds.Service.IsMrecBannerReady()
        && ScreenRatio >= 1.3f
        && !(ScreenRatio is > 1.33f and < 1.78f && Screen.Height < 1920);

    public override void OnSetup()
    {
        base.OnSetup();
        if (Fit is { } fit && ScreenRatio is 16f / 9 or 2)
        {
            (pPopup.LocalScale, pPopup.AnchoredPosition) = (new Vector3(fit.Scale), new Vector2(0, fit.Lift));
        }

        foreach (var button in btnsClose)
        {
            button.OnTap(OnCloseButton, KeySound.ButtonClose);
        }
    }

    public sealed override void Open(UIData? uiData)
    {
        base.Open(uiData);
        OnOpened();
        card.AnchoredPosition = new Vector2(0, CanShowMrecBanner() && !GameAds.AreOff ? 0 : -DropWithoutAd);
        if (CanShowMrecBanner())
        {
            GameAds.Service.ShowMrecBanner();
        }
    }

    public sealed override void Close()
    {
        if (IsClosing)
        {
            return;
        }

        base.Close();
        OnClosing();
        if (HidesMrecOnClose)
        {
            GameAds.Service.HideMrecBanner();
        }
    }

    protected abstract void OnOpened();

    /// <summary>Runs once, as the popup begins to close.</summary>
    protected virtual void OnClosing()
    {
    }

    protected virtual void OnCloseButton() => Close();

    /// <summary>Goes on after an interstitial. The popup takes no input meanwhile, so nothing happens twice.</summary>
    protected void AfterInterstitial(int level, string placement, Action then)
    {
        panelCanvasGroup?.Interactable = false;
        NestwickTracking.ShowInterstitial(level, phase: 0, placement, () =>
        {
            if (this.IsAlive())
            {
                then();
            }
        });
    }

    /// <summary>
    /// Asks for a rewarded video for what this popup offers. A video may report its reward long after it closed: when the
    /// popup has begun to close by then, the player has moved on, and the reward is dropped with a line in the log.
    /// </summary>
    protected void PlayVideoWhileOpen(Action reward, string placement, string itemType, string itemId) =>
        NestwickTracking.PlayVideoAds(
            () =>
            {
                if (this.IsAlive() && !IsClosing)
                {
                    reward();
                }
                else
                {
                    Log.Warning($"The reward of a video for {id} ({placement}) came after the popup had closed; it is dropped.");
                }
            },
            DataManager.Record.level,
            phase: 0,
            placement,
            itemType,
            itemId);

    protected void CloseAndGoHome()
    {
        Close();
        GameManager.GoHome();
    }
}
