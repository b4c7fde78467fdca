/*
 * Drives the game with a session's hand and player, and has an album save a picture at each named
 * stop. Each public method is a tour of its own that starts the game itself, so it needs a session
 * in which the game is not yet running. The private helpers do the common work: reach a state, let
 * the screen settle, photograph it. Steps cannot be reordered freely, since each one begins on the
 * screen that the step before it left.
 */
namespace Nestwick.Playtest;

/// <summary>Walks through the game's own screens and popups, photographing each.</summary>
internal sealed class GameTour(Session session, Album album)
{
    private const float SettlingSeconds = 0.8f;

    private Hand Hand => session.Hand;

    private static PanelInGame Hud => PanelInGame.Current;

    /// <summary>
    /// Looked up at each use, because the current zoom can change during a level; usable only while
    /// a level is on screen.
    /// </summary>
    private static Room Room => Sight.Level!.CurrentZoom;

    /// <summary>What a new player meets, from the loading screen to the second level.</summary>
    public void FirstLevel()
    {
        NestwickApp.Start();
        Take("loading", after: 2.5f);
        var home = PlayTo<UISelectLevel>("home");
        Peek(home.btnSettings, "settings");
        Peek(home.btnShop, "shop");
        Peek(home.btnNoAds, "no-ads");

        PlayTo(() => Sight.IsTellingStory, "story", after: 4);
        Hand.Tap(StoryManager.Instance.btnNext);
        Take("story-portrait", after: 4);
        PlayTo(() => !Sight.IsTellingStory, "tutorial-box", after: 2);
        PlayTo(() => Room.UnplacedItems.Count > 0, "tutorial-ghost", after: 2);
        Peek(Hud.btnPause, "pause");
        PlayTo(() => Sight.ItemsLeft == 2, "placing", after: 0.3f);
        PlayTo<PopupRenovate>("decorate-question");
        PlayTo(() => Sight.Panel<PopupRenovate>() is null, "decorate-spots");
        PlayTo<UIDecorateSelector>("decorate-picker");
        PlayTo<PopupWin>("win");
        PlayTo<PopupComplete>("complete");
    }

    /// <summary>What comes later: boosters, ads, running out of time, and the developers' panel.</summary>
    public void LastLevel()
    {
        // Has to come before the start, so that the launch loads this record.
        Session.PrepareSave(frontier: 30, coins: 450);
        NestwickApp.Start();
        PlayTo<UISelectLevel>("home-late");
        PlayTo(() => Sight.Level is not null && !Sight.IsTellingStory, "waste", after: 2);
        PlayTo(() => !Room.CheckHasTrach(), "box");
        foreach (var booster in Hud.btnsBooster)
        {
            Hand.Tap(Room.Box);
            Hand.Wait(2);
            Hand.Tap(booster.btnBooster);
            Take($"booster-{booster.Type}".ToLowerInvariant());
        }

        // The loop above has already tapped this same button once. This time the tap has to bring
        // up a panel, or Peek fails the run.
        Peek(Hud.btnsBooster[0].btnBooster, "booster-offer");
        Hand.WaitUntil(() => Scenes.Find<PopupWaitAdsBreak>() is not null, "the ad break", withinSeconds: 130);
        Take("ad-break-countdown");
        PlayTo<PopupAdsBreak>("ad-break");
        PlayTo(() => Sight.Ad is not null, "ad-interstitial");
        session.Player.PlayUntil(() => Sight.Ad is null, "the end of the ad");

        // The ad has to be gone by now. The hand then waits out the two seconds, where the player
        // would go on playing the level.
        TimeManager.Instance.SetRemaingTime(2);
        Hand.WaitUntil(() => Sight.Panel<PopupLoss>() is not null, "the clock to run out");
        // The panel is already open here, so this call serves for its picture and for the typed
        // panel it returns.
        var offer = PlayTo<PopupLoss>("out-of-time");
        Hand.Tap(offer.btnUseFree);
        Take("ad-rewarded");
        Hand.Tap(Sight.Ad!.CloseButton);
        Hand.Tap(offer.btnsClose[0]);
        Take("given-up");
        PanelManager.Instance.OpenPanel<PanelCheat>();
        Take("cheats");
    }

    /// <summary>A returning player, greeted by an app-open ad on the way home.</summary>
    public void Return()
    {
        Session.PrepareSave(frontier: 2);
        NestwickApp.Start();
        Hand.WaitUntil(() => Sight.Ad is not null, "the app-open ad", withinSeconds: 20);
        Take("ad-app-open");
        Hand.Tap(Sight.Ad!.CloseButton);
        PlayTo<UISelectLevel>("home-returning");
    }

    private void Take(string name, float after = SettlingSeconds)
    {
        Hand.Wait(after);
        album.Take(session.Host, name);
    }

    /// <summary>
    /// The name serves twice: it tells the player's wait what is awaited, and it becomes the
    /// picture's file name.
    /// </summary>
    private void PlayTo(Func<bool> condition, string name, float after = SettlingSeconds)
    {
        session.Player.PlayUntil(condition, name);
        Take(name, after);
    }

    /// <summary>
    /// The panel is looked up a second time after the settling wait and the picture, so it has to
    /// stay open that long.
    /// </summary>
    private T PlayTo<T>(string name)
        where T : View
    {
        PlayTo(() => Sight.Panel<T>() is not null, name);
        return Sight.Panel<T>()!;
    }

    /// <summary>Opens a popup, photographs it, and closes it again.</summary>
    private void Peek(Button opener, string name)
    {
        // Remembered so that both checks can compare with it: the tap must put another panel on
        // top by the time it returns, and the player then goes on until this one is on top again.
        var below = Sight.TopPanel;
        Hand.Tap(opener);
        PlaytestFailure.Unless(Sight.TopPanel != below, $"{name} did not open");
        Take(name);
        session.Player.PlayUntil(() => Sight.TopPanel == below, $"the screen under {name}");
    }
}
