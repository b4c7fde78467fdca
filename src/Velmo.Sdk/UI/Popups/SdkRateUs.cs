using Velmo.Engine;
using Velmo.Engine.UI;

namespace Velmo.Sdk.UI;

/// <summary>The rate-us popup: a panel of stars, and a panel that asks for feedback.</summary>
public sealed class SdkRateUs : Component
{
    private static readonly PerLaunch<SdkRateUs?> Last = new();

    public required SceneObject rateUs;
    public required SceneObject feedBack;
    public int starOnEnable;

    /// <summary>Told of every choice of stars.</summary>
    public IntScript[] starScripts = [];

    /// <summary>Started with the number of stars when the player rates.</summary>
    public SdkActionScript[] onRateUs = [];

    public Action? onCloseAction;
    public bool showRateUsOnEnable;
    public bool deactivateOnAwake = true;

    /// <summary>Clicked when the popup closes, so that a panel around it can close too.</summary>
    public Button? additionalCloseButton;

    /// <summary>The popup that was created last.</summary>
    public static SdkRateUs? Instance => Last.Value;

    public ReactiveInt star { get; } = new();

    public void ShowRateUs()
    {
        SceneObject.SetActive(true);
        ShowPanels(rating: true, feedback: false);
    }

    public void ChooseStar(int count) => star.Value = count;

    public void RateUs() => Array.ForEach(onRateUs, action => action.StartAction(star.Value));

    public void ShowFeedbackForm() => ShowPanels(rating: false, feedback: true);

    public void Close()
    {
        ShowPanels(rating: false, feedback: false);
        DeactivateIfTransient();
        onCloseAction?.Invoke();
        additionalCloseButton?.Click();
    }

    /// <summary>For a button that must swallow a click and do nothing.</summary>
    public void HandlerCloseClick() { }

    protected override void OnCreate()
    {
        Last.Value = this;
        star.Subscribe(count => Array.ForEach(starScripts, script => script.OnChanged(count)));
        DeactivateIfTransient();
    }

    protected override void OnEnable()
    {
        star.Value = starOnEnable;
        if (showRateUsOnEnable)
        {
            ShowRateUs();
        }
    }

    private void ShowPanels(bool rating, bool feedback)
    {
        rateUs.SetActive(rating);
        feedBack.SetActive(feedback);
    }

    private void DeactivateIfTransient()
    {
        if (deactivateOnAwake)
        {
            SceneObject.SetActive(false);
        }
    }
}
