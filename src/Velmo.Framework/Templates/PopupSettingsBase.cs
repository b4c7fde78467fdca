using Velmo.Framework.Systems;
using VelmoFramework.Scripts.UIModule;

namespace Velmo.Framework.Templates;

/// <summary>The settings, with buttons to leave or replay a level. Opened with any data, it assumes a level.</summary>
public class PopupSettingsBase : Panel
{
    /// <summary>The setting that holds the address of the privacy policy.</summary>
    public const string PolicySetting = "privacyPolicy";

    public SceneObject homeBtn = null!;
    public SceneObject replayBtn = null!;

    /// <summary>The row of buttons that only a level has.</summary>
    public SceneObject horizontal = null!;
    public Service<SceneService> sceneService = new();

    protected bool clicked;

    public override void Open(UIData? uiData)
    {
        base.Open(uiData);
        var isInLevel = uiData is not null || sceneService.Required.GetCurrentGamePlacement() != GamePlacement.Home;
        replayBtn.SetActive(isInLevel);
        horizontal.SetActive(isInLevel);
        if (uiData is null)
        {
            homeBtn.SetActive(isInLevel && Service<UserDataService>.Require().GetLevel(GameMode.Classic) > 1);
        }
        else
        {
            clicked = false;
        }
    }

    public virtual void PolicyClick() => App.OpenLink(App.Settings.Get(PolicySetting, ""));

    public virtual void HomeClick() => LeaveOnce("go_home", GoHome);

    public virtual void GoHome()
    {
        CloseImmediately();
        LoadHomeScene();
    }

    public virtual void ReplayClick() => LeaveOnce("replay", Replay);

    /// <summary>A game overrides it to start the level again.</summary>
    public virtual void Replay() => Close();

    /// <summary>A game with lives overrides it to take one first.</summary>
    public virtual void ReduceLiveAndGoHome() => VelmoSDKAdapter.ShowInterAds("go_home", LoadHomeScene);

    /// <summary>A game overrides it to load its home scene.</summary>
    public virtual void LoadHomeScene() { }

    private void LeaveOnce(string placement, Action leave)
    {
        if (!clicked)
        {
            clicked = true;
            VelmoSDKAdapter.ShowInterAds(placement, leave);
        }
    }
}
