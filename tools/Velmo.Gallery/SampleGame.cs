/*
 * Owns the services and managers of the sample and brings them up in Start. Package registers the
 * assets, the registry takes the services and the two managers, and loading the home scene runs
 * BuildScene, which creates the canvases and the stage. Show then puts layouts on that stage, so
 * it needs a started game. Folder ties the parts together: assets are registered under it and the
 * loaders get it as their path.
 */
using Velmo.Gallery.Layouts;

namespace Velmo.Gallery;

/// <summary>The least that a game does to use every feature of the framework: package, list, register and start.</summary>
public sealed class SampleGame
{
    private const string Folder = "Sample";

    /// <summary>
    /// Time, AdsBreak and Data can be replaced in an object initialiser; the other services are
    /// fixed.
    /// </summary>
    public TimeService Time { get; init; } = new VelmoTimeService();

    public AdsBreakService AdsBreak { get; init; } = new();

    public DataService Data { get; init; } = new PrefsDataService();

    public InventoryService Inventory { get; } = new VelmoInventoryService();

    public BoosterService Boosters { get; } = new VelmoBoosterService { boostersConfig = SampleData.Boosters() };

    public LivesService Lives { get; } = new() { config = SampleData.Lives() };

    public ShopService Shop { get; } = new();

    /// <summary>
    /// Package registers the table under this same configKey, so changing the key here keeps both
    /// sides in step. The dataKey is separate and must differ between the managers to keep their
    /// saved progress apart.
    /// </summary>
    public DailyRewardManager DailyReward { get; } = new() { configKey = "DailyRewards", dataKey = "daily_reward" };

    public ChestRewardProgressManager Chests { get; } = new() { configKey = "Chests", dataKey = "chest_progress" };

    /// <summary>The safe part of the screen, below the panels.</summary>
    public Transform Stage { get; private set; } = null!;

    /// <summary>Starts it on an empty launch. The task ends when the feature managers can be used.</summary>
    public Task Start()
    {
        // Comes first, because the services and managers find their assets by path and the paths
        // must exist by then.
        Package();
        var registry = new VelmoServicesManager { servicesObject = Services() };
        registry.Register(DailyReward);
        registry.Register(Chests);
        new SceneObject("VelmoSystem").Add(new VelmoSystem { serviceManager = registry });

        // The builder is registered before Load, which knows the scene only by its name.
        Scenes.Register(nameof(GamePlacement.Home), BuildScene);
        Scenes.Load(nameof(GamePlacement.Home));
        return Task.WhenAll(DailyReward.InitializeAsync(), Chests.InitializeAsync());
    }

    /// <summary>Builds a layout on the stage.</summary>
    public T Show<T>(Func<T> layout)
        where T : Component => new Template<T>(layout).Instantiate(Stage);

    /// <summary>
    /// The panel's class name becomes its asset name, which is also what Tour.Open and the
    /// shortcuts use. T is inferred from the layout's return type, so a layout must return the
    /// concrete panel: WinPopup.Build is registered as "Sample/WinPopup".
    /// </summary>
    private static void AddPanel<T>(Func<T> layout)
        where T : Panel => Assets.Register($"{Folder}/{typeof(T).Name}", () => new Template<T>(layout));

    private void Package()
    {
        Assets.Register($"{Folder}/{DailyReward.configKey}", SampleData.DailyRewards);
        Assets.Register($"{Folder}/{Chests.configKey}", SampleData.Chests);
        Assets.Register($"{Folder}/{nameof(UIEffect)}", () => new Template<UIEffect>(WidgetLayouts.Sparkle));
        // Goes under the label's own folder and not the sample's, because this icon is for use
        // inside text.
        Assets.Register($"{Label.InlineSpriteFolder}/ico_Coin", () => Icons.Coin);

        StockTemplates.Register(Folder);
        AddPanel(PopupLayouts.Confirm);
        AddPanel(PopupLayouts.Notice);
        AddPanel(PopupLayouts.Lose);
        AddPanel(PopupLayouts.Continue);
        AddPanel(PopupLayouts.Settings);
        AddPanel(WinPopup.Build);
        AddPanel(LivesLayouts.RefillPopup);
        AddPanel(DailyRewardPopup.Build);
    }

    /// <summary>
    /// The list holds the same objects as the properties, so what a caller does through Game.Lives
    /// or Game.Inventory acts on the registered service.
    /// </summary>
    private List<VelmoServiceSo?> Services() =>
    [
        Data,
        new VelmoLoadResources { path = Folder },
        new VelmoLoadResourcesAsync { path = Folder },
        new VelmoConfigService { configsSo = [SampleData.Shop(), SampleData.GamePlay()] },
        new VelmoPoolingService(),
        new VelmoPoolingContainer(),
        new VelmoNetworkService(),
        new VelmoSceneService(),
        new UserDataService(),
        new GameplayAnalyticsService(),
        new VelmoSpriteAtlasService { spriteAtlas = Icons.Atlas },
        Time,
        Inventory,
        Boosters,
        Lives,
        Shop,
        AdsBreak,
    ];

    private void BuildScene()
    {
        // Stage stays null until this has run, and Show depends on it. The safe area applies to
        // the stage alone, while the background beside it fills the whole canvas.
        Stage = Widgets.Group("Stage").Stretched().With(new SafeArea());
        Canvas.Create("Home", order: 0).Holding(Widgets.Fill(Well).Stretched(), Stage);
        // The higher order puts the panels' canvas above the home canvas.
        Canvas.Create("Panels", order: 1).With(new PanelManager());
        new SceneObject("Effects").Add(new CollectEffectManager { collectEffects = [SampleData.CollectEffect()] });
    }
}
