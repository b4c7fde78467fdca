/*
 * Startup runs through OnStart, which settles the ads, loads the player's record and only then
 * opens the home panels and starts the music. Later moves go through SwitchScene, which hides the
 * banner and hands Enter the scene to load and the panels to open; that callback runs once
 * LoadSceneRoutine sees the load done, and brings the banner back. The pause handler shares one
 * flag, checkPreShowAds, with NestwickTracking, which raises it before showing a full-screen ad.
 */
namespace Nestwick;

/// <summary>Starts the game once, takes it between home and a level, and looks after pausing and resuming.</summary>
public sealed class GameManager : Singleton<GameManager>
{
    private static readonly PerLaunch<bool> AdRequested = new();

    public enum EScene
    {
        Gameplay,
        Home,
    }

    /// <summary>Set when the game asks for a full-screen ad, so that coming back from it does not bring up another.</summary>
    public static ref bool checkPreShowAds => ref AdRequested.Value;

    public static bool IsInGameplay => Scenes.ActiveName == nameof(EScene.Gameplay);

    /// <summary>The level that the last scene switch asked for.</summary>
    public int CurrentLevel { get; private set; }

    public static void GoHome() => Instance.SwitchScene(EScene.Home, 1);

    public int GetMaxLevel() => SOManager.Require<NestwickSO>().GetMaxLevel();

    public void SwitchScene(EScene scene, int level)
    {
        CurrentLevel = level;
        GameAds.Service.HideBanner();
        switch (scene)
        {
            case EScene.Home:
                // The countdown to an ad break is stopped before the load, or it could run out
                // while the level is being left. Find may return null, and then there is nothing
                // to stop.
                Scenes.Find<AdBreakController>()?.StopWaitAdBreak();
                Enter(HomeScene.Path, OpenHome);
                break;
            case EScene.Gameplay:
                Enter(GameplayScene.Path, () => OpenLevel(level));
                break;
        }
    }

    public void LoadSceneAsync(string sceneName, Action? callback) => StartRoutine(LoadSceneRoutine(sceneName, callback));

    protected override void OnAwake()
    {
        App.TargetFrameRate = 60;
        // The load routine runs on this object, so it has to outlive the scene being left for the
        // callback to open the new panels.
        SceneObject.KeepAcrossScenes();
    }

    protected override void OnStart() => OnVelmoSDKInitialized();

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            DataManager.Instance.PlayerData?.Save();
            return;
        }

        // Read and cleared on each resume: one raised flag spares one resume, and the next may
        // bring up an app-open ad again.
        var isBackFromAd = checkPreShowAds;
        checkPreShowAds = false;
        if (!isBackFromAd && !GameAds.AreOff)
        {
            GameAds.Service.ShowAppOpenAds();
        }
    }

    private static void OnVelmoSDKInitialized()
    {
        if (GameAds.AreOff)
        {
            GameAds.Service.EnableNoAds();
        }

        GameAds.Service.ShowBanner();
        // Asked before LoadPlayerData, so a player without a stored record gets no app-open ad at
        // startup.
        if (Prefs.Has(PlayerData.Key) && !GameAds.AreOff)
        {
            GameAds.Service.ShowAppOpenAds();
        }

        DataManager.Instance.LoadPlayerData();
        if (DataManager.Record.level > 1)
        {
            DataManager.tut = 1;
        }

        OpenHome();
        SoundManager.Instance.PlayMusic(KeySound.Ingame);
    }

    private static void OpenHome()
    {
        PanelManager.Instance.OpenPanel<PanelLog>();
        PanelManager.Instance.OpenPanel<UISelectLevel>();
    }

    private static void OpenLevel(int level)
    {
        PanelManager.Instance.OpenPanel<PanelInGame>();
        PanelManager.Instance.OpenPanel<PanelLog>();
        GameplayManager.Instance.StartLevel(level);
    }

    private static IEnumerable<Wait> LoadSceneRoutine(string sceneName, Action? afterLoad)
    {
        var load = Scenes.LoadAsync(sceneName);
        while (!load.IsDone)
        {
            Log.Info($"Loading progress: {load.Progress * 100}%");
            yield return Wait.NextFrame;
        }

        afterLoad?.Invoke();
    }

    private void Enter(string scenePath, Action open)
    {
        Assets.UnloadUnused();
        LoadSceneAsync(scenePath, () =>
        {
            open();
            GameAds.Service.ShowBanner();
        });
    }
}
