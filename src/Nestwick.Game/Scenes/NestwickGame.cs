using Nestwick.Content.Json;
using Velmo.Framework.Systems;

namespace Nestwick;

/// <summary>Packages the game's catalogues, panels and scenes into the current launch, and shows the loading screen.</summary>
public static class NestwickGame
{
    /// <exception cref="StartupException">The content is faulty. What is found faulty behind the loading screen refuses
    /// the start from a later frame.</exception>
    /// <param name="others">Checks, behind the loading screen, the content that the game shows through its services.</param>
    public static void Boot(Func<IEnumerable<ContentFault>> others)
    {
        try
        {
            Start(GameContent.Current, others);
        }
        catch (ContentException failure)
        {
            throw ContentCheck.Refusal(failure);
        }
    }

    private static void Start(GameContent content, Func<IEnumerable<ContentFault>> others)
    {
        SOManager.Register(() => new AudioClipRefsSO { keySounds = [.. content.Sounds.Value] });
        LevelContent.Register();
        RegisterPanels();
        Scenes.Register(BootScene.Path, BootScene.Build);
        Scenes.Register(HomeScene.Path, HomeScene.Build);
        EventBusUtil.Initialize();
        Scenes.Load(BootScene.Path);

        // The loading screen has seconds to spare; the first frames at home have none.
        content.RenderSounds().Forget();
        ContentCheck.Start(content, others);
        LevelWarmer.KeepHomeReady();
    }

    private static void RegisterPanels()
    {
        Panels.Register(PanelLog.Build);
        Panels.Register(UISelectLevel.Build);
        Panels.Register(PanelShop.Build);
        Panels.Register(PanelInGame.Build);
        Panels.Register(PanelStory.Build);
        Panels.Register(PanelCheat.Build);
        Panels.Register(UIDecorateSelector.Build);
        Panels.Register(PopupSettings.Build);
        Panels.Register(PopupNoAds.Build);
        Panels.Register(PopupBooster.Build);
        Panels.Register(PopupRenovate.Build);
        Panels.Register(PopupWin.Build);
        Panels.Register(PopupComplete.Build);
        Panels.Register(PopupLoss.Build);
        Panels.Register(PopupBroken.Build);
        Panels.Register(PopupWaitAdsBreak.Build);
        Panels.Register(PopupAdsBreak.Build);
    }
}
