using Velmo.Engine.Hosting;
using Velmo.Engine.UI;
using Velmo.Framework.Features;
using Velmo.Gallery;
using VelmoFramework.Scripts.UIModule;

namespace Velmo.Framework.Tests;

/// <summary>A test host that runs the gallery's sample game, whose clock can be taken away.</summary>
internal sealed class SampleHost : TestHost
{
    private readonly AdsBreakService? adsBreak;

    public SampleHost(int coins = 0, string settings = "{}", AdsBreakService? adsBreak = null)
        : base(options => options with { Settings = Settings.Empty.With(settings) })
    {
        this.adsBreak = adsBreak;
        Start();
        Game.Inventory.AddResource(GameResource.Coin, coins);
    }

    public SampleGame Game { get; private set; } = null!;

    public bool KnowsTime { get; set; } = true;

    /// <summary>The records that the features have read and saved since the last start.</summary>
    public WatchedDataService Saved => (WatchedDataService)Game.Data;

    public int Coins => Game.Inventory.GetResource(GameResource.Coin);

    /// <summary>What the main bar's coin counter says.</summary>
    public string ShownCoins => UIResourceBar.Main!.GetUICurrency(GameResource.Coin)!.txtValue.Text;

    public View? TopPanel => PanelManager.Instance.GetTopScreen();

    /// <summary>The texts that are on show inside a widget, in their order.</summary>
    public static string[] TextsOf(Component widget) => [.. widget.SceneObject.FindBelow<Label>().Select(label => label.Text)];

    /// <summary>Quits, and starts again that much later.</summary>
    /// <param name="saved">Changes the saved values before the game starts.</param>
    public void Reopen(double minutes = 0, double hours = 0, Action? saved = null)
    {
        Relaunch(() => UtcNow += TimeSpan.FromMinutes(minutes + (60 * hours)));
        saved?.Invoke();
        Start();
    }

    /// <summary>Builds a layout on the stage, and lets it start.</summary>
    public T Show<T>(Func<T> layout)
        where T : Component
    {
        var shown = Game.Show(layout);
        Step();
        return shown;
    }

    /// <summary>Opens a panel, and waits out its animation.</summary>
    public T Open<T>(UIData? data = null, string? name = null)
        where T : Panel
    {
        var panel = PanelManager.Instance.OpenPanelByName<T>(name ?? typeof(T).Name, data);
        Run(0.3);
        return panel;
    }

    /// <summary>Taps the front-most button of that name, and waits out any panel's animation.</summary>
    public void Click(string name) => Click(Scenes.FindAll<Button>().Last(button => button.SceneObject.Name == name));

    public void Click(Component target)
    {
        this.Tap(target);
        Run(0.3);
    }

    private void Start()
    {
        Game = new SampleGame { Time = new UnreliableTime(this), AdsBreak = adsBreak ?? new(), Data = new WatchedDataService() };
        Await(Game.Start());
    }

    private sealed class UnreliableTime(SampleHost host) : TimeService
    {
        private readonly VelmoTimeService real = new();

        public override DateTime GetCurrentTime(bool force = true) => host.KnowsTime ? real.GetCurrentTime(force) : default;

        public override long GetUnixTimeSeconds(bool force = true) => host.KnowsTime ? real.GetUnixTimeSeconds(force) : 0;

        public override IEnumerable<Wait> DoActionRealtime(long seconds, Action<long>? action, bool force = true) =>
            real.DoActionRealtime(seconds, action, force);
    }
}
