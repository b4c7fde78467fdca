using Nestwick.Startup;
using Newtonsoft.Json.Linq;
using Velmo.LocalServices;
using Velmo.Testing;

namespace Nestwick.Tests;

/// <summary>The real game, started as the window starts it, with the shipped content and the local services.</summary>
public sealed partial class GameHost : TestHost
{
    /// <summary>Long enough for a popup to spring in, or to leave.</summary>
    private const double PopupSeconds = 0.4;

    private GameHost(GameSetup setup)
        : base(options => setup.Options(options.DataFolder))
    {
    }

    public PlayerData Record => DataManager.Record;

    public UISelectLevel Home => Panel<UISelectLevel>();

    /// <summary>The notification on the screen, if there is one.</summary>
    public string? Notification => Panel<PanelLog>() is { toast.IsLive: true } log ? log.notificationText.Text : null;

    /// <summary>The full-screen ad that is showing, if one is.</summary>
    public FullScreenAdView? Ad => Scenes.Find<FullScreenAdView>();

    /// <summary>Where the medium-rectangle ad is, while it shows.</summary>
    public Rect? MediumRectangle =>
        Scenes.FindAll<Canvas>().FirstOrDefault(canvas => canvas.SceneObject.Name == "RectangleAd")
            ?.Transform.Children[0].LayoutRect.ScreenRect;

    /// <summary>The game on the first frame of its loading screen.</summary>
    public static GameHost Loading(GameSetup? setup = null) => Start(setup, _ => NestwickApp.Start());

    /// <summary>The home screen of a player who has reached a level. On level 1 nothing has been saved yet.</summary>
    public static GameHost AtHome(int frontier = 1, GameSetup? setup = null) => Start(setup, game => game.ReachHome(frontier));

    /// <summary>A level that has just started, with its story still to be told.</summary>
    /// <param name="frontier">The level itself, unless another is given.</param>
    public static GameHost Starting(int level, GameSetup? setup = null, int? frontier = null) => Start(setup, game =>
    {
        game.ReachHome(frontier ?? level);
        game.Enter(level);
    });

    /// <summary>A level whose clock runs: the story is told, and the first item lies beside the box.</summary>
    /// <inheritdoc cref="Starting"/>
    public static GameHost Playing(int level, GameSetup? setup = null, int? frontier = null) => Start(setup, game =>
    {
        game.ReachHome(frontier ?? level);
        game.Enter(level);
        game.BeginPlay();
    });

    /// <summary>Quits, starts again on the same data, and goes on to the home screen.</summary>
    public void Restart(Action? whileClosed = null)
    {
        Relaunch(whileClosed);
        ReachHome(frontier: 1);
    }

    public bool IsOpen<T>()
        where T : View => Panels.Find<T>() is not null;

    public T Panel<T>()
        where T : View => Panels.Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is open.");

    /// <summary>Runs until a panel has opened and come to rest.</summary>
    public T WaitFor<T>()
        where T : View
    {
        RunUntil(IsOpen<T>, withinSeconds: 10);
        Run(PopupSeconds);
        return Panel<T>();
    }

    /// <summary>Taps a button, and waits for the panel that it leads to.</summary>
    public T Open<T>(Button button)
        where T : View
    {
        this.Tap(button);
        return WaitFor<T>();
    }

    public void CloseTopPopup()
    {
        Run(PopupSeconds);
        this.Tap(((GamePopup)PanelManager.Instance.GetTopScreen()!).btnsClose[0]);
        Run(PopupSeconds);
    }

    /// <summary>Waits for a full-screen ad, sits through it and closes it.</summary>
    public void WatchAd()
    {
        RunUntil(() => Ad is { HasPlayedOut: true }, withinSeconds: 10);
        Step();
        this.Tap(Ad!.ContinueButton);
        Step(2);
    }

    /// <summary>Replaces what a text field holds, as a player would.</summary>
    public void TypeInto(TextField field, string text)
    {
        this.Tap(field);
        while (field.HasFocus && field.Text.Length > 0)
        {
            this.PressKey(Key.Backspace);
        }

        this.Type(text);
    }

    /// <summary>The parameters of every analytics event of one name that has been sent, oldest first.</summary>
    public List<JObject> Events(string name) =>
        [.. AnalyticsLines().Where(line => (string?)line["event"] == name).Select(line => (JObject)line["params"]!)];

    /// <summary>The names of the analytics events that have been sent, oldest first: the order a funnel reads them in.</summary>
    public List<string> EventNames() => [.. AnalyticsLines().Select(line => (string)line["event"]!)];

    private List<JObject> AnalyticsLines()
    {
        EventLog.Flush();
        var path = Path.Combine(DataFolder, EventLog.FileName);
        using var reader = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return
        [
            .. reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(JObject.Parse)
                .Where(line => (string?)line["service"] == "analytics"),
        ];
    }

    // A host that is never handed over must still give its thread back, or the next test there could not launch.
    private static GameHost Start(GameSetup? setup, Action<GameHost> play)
    {
        var game = new GameHost(setup ?? new GameSetup());
        try
        {
            setup?.Saved?.Invoke();
            play(game);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    private void ReachHome(int frontier)
    {
        if (frontier > 1)
        {
            Prefs.SetString(PlayerData.Key, $$"""{"level":{{frontier}}}""");
        }

        NestwickApp.Start();
        RunUntil(() => Scenes.Find<UISelectLevel>() is not null);
        if (Ad is not null)
        {
            WatchAd();
        }

        Run(0.5);
    }
}
