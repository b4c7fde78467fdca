/*
 * Drives the sample through a windowless host. The constructor starts the game, runs the host
 * until startup is complete and pays in some coins. The other methods prepare a state and open
 * what shows it, mostly through Then, which returns the tour so that steps can be chained. They
 * change one shared game, so lost lives, wins and coins carry over to later steps.
 */
using Velmo.Engine.Hosting;
using Velmo.Gallery.Layouts;

namespace Velmo.Gallery;

/// <summary>Starts the sample game for a player with some coins, and takes the steps that lead to each page.</summary>
internal sealed class Tour
{
    private readonly WindowlessHost host;

    public Tour(WindowlessHost host)
    {
        this.host = host;
        var started = Game.Start();
        host.RunUntil(() => started.IsCompleted);
        // The task is already complete, so this does not wait; it throws the original exception if
        // startup failed.
        started.GetAwaiter().GetResult();
        Game.Inventory.AddResource(GameResource.Coin, 1250);
    }

    public SampleGame Game { get; } = new();

    /// <summary>Does something, and lets the layout settle.</summary>
    public Tour Then(Action step)
    {
        step();
        host.Step(2);
        return this;
    }

    public Tour Home() => Then(() => Game.Show(HomeLayouts.Home));

    public Tour Open(string panelName, UIData? data = null) =>
        Then(() => PanelManager.Instance.OpenPanelByName<Panel>(panelName, data));

    public void TapBooster(GameResource booster) => Tap<BoosterButton>(button => button.boosterType == booster);

    /// <summary>
    /// Compares the name of the button's scene object, not the text of a label.
    /// </summary>
    public void TapButton(string text) => Tap<Button>(button => button.SceneObject.Name == text);

    public void Navigate<T>(Func<T> layout, NavigationType to)
        where T : UINavigateBarBase => Then(() => Game.Show(layout)).Tap<UINavigationItem>(item => item.type == to);

    public void Displays()
    {
        var page = Game.Show(HomeLayouts.Displays).SceneObject;
        var reward = SampleData.Reward(
            (SampleData.Bolt, 2), (GameResource.Coin, 500), (SampleData.Star, 1), (SampleData.Shield, 3));
        // One bar is partly filled and the other complete, so both looks of the bar are on the
        // page.
        page.FindBelow<UIProgressBar>().First().SetData(3, 10);
        page.FindBelow<UIProgressBar>().Last().SetData(10, 10);
        page.FindBelow<UITimeCounter>().ToList().ForEach(timer => timer.SetData(3726));
        page.FindBelow<UIRewardGrid>().Single().SetReward(reward);
        page.FindBelow<UIRewardGroup>().Single().SetData(reward);
        page.FindBelow<UIResourceItem>().Single().SetData(GameResource.Lives, 2);

        // The place is the empty group that HomeLayouts.Displays names after UIEffect. The pool
        // gets the same name, there as the name of the asset to create.
        var place = page.FindBelow<Transform>().Single(part => part.SceneObject.Name == nameof(UIEffect));
        Service<PoolingService>.Require().Create<UIEffect>(nameof(UIEffect), place);
    }

    public void ExpandedShop()
    {
        Then(() => ShopPanelBase.OpenShop());
        // The shop has to be open before its content can be found, so the lookup follows the
        // completed step.
        host.Tap(Scenes.Find<UIShopPackContent>()!.expandBtn);
        host.Scroll(-10);
    }

    /// <summary>
    /// With lost at 0 no life is taken, so the popup shows the lives as they are.
    /// </summary>
    public void Lives(int lost, Reachability network = Reachability.LocalNetwork)
    {
        if (lost > 0)
        {
            Game.Lives.ReduceLive(lost);
        }

        var usual = host.Reachability;
        // The popup opens under this network state, and the usual one is put back afterwards so
        // that later steps do not run with it.
        host.Reachability = network;
        Home().Open(nameof(PopupRefillLivesBase));
        host.Reachability = usual;
    }

    public void DailyReward(int streak)
    {
        // Streak and claim are set before the popup opens, so that its rows can be built from
        // them. Days count from 0, so the claimed one is the first.
        Game.DailyReward.data.currentStreak = streak;
        Game.DailyReward.AddDayClaim(0);
        Open(nameof(DailyRewardPopup));
    }

    public void Chests(int wins)
    {
        // The wins come before the page, because ChestCard looks at chestClaimed just once, when
        // it starts.
        WinLevels(wins);
        Game.Show(HomeLayouts.Chests);
    }

    /// <summary>
    /// The saved level is 5, one past the level 4 that the popup reports as won. The coins are
    /// added without a notification, and the popup gets the same reward object, so its text agrees
    /// with what was paid.
    /// </summary>
    public Tour Win()
    {
        Service<UserDataService>.Require().SaveLevel(5);
        var reward = new ResourceData { resource = GameResource.Coin, quantity = 40 };
        Game.Inventory.AddResource(reward.resource, reward.quantity, notify: false);
        return Open(nameof(WinPopup), new WinPanelBase.Data { level = 4, reward = reward });
    }

    private static void WinLevels(int count)
    {
        // Levels count from 1, and a count of 0 raises no event.
        for (var level = 1; level <= count; level++)
        {
            EventBus<LevelEndedEvent>.Raise(new(GameMode.Classic, level, success: true, phase: 0));
        }
    }

    /// <summary>
    /// Lets half a second pass before it looks for the target. Single throws when nothing or more
    /// than one component matches, so an ambiguous tap fails at once and does not hit the wrong
    /// control.
    /// </summary>
    private void Tap<T>(Func<T, bool> isIt)
        where T : Component
    {
        host.Run(seconds: 0.5);
        host.Tap(Scenes.FindAll<T>().Single(isIt));
    }
}
