using Newtonsoft.Json.Linq;
using Velmo.Engine;
using Velmo.Engine.Hosting;
using Velmo.LocalServices;
using Velmo.Sdk.Ports;
using Velmo.Testing;

namespace Velmo.Sdk.Tests.Ads;

/// <summary>The SDK as shipped, but with no grace period, overlay, level threshold or time gap unless a test asks for one.</summary>
internal sealed class AdsHost : TestHost
{
    private const double SecondsToLoadEverything = 3;

    private readonly bool isScripted;

    /// <param name="remote">Members of the remote configuration, without the braces.</param>
    /// <param name="settings">Members to lay over the settings, without the braces.</param>
    /// <param name="scripted">Serves ads with a <see cref="ScriptedMediation"/> in place of the local network.</param>
    public AdsHost(string remote = "", string settings = "", bool scripted = false)
        : base(options => Configure(options, remote, settings))
    {
        isScripted = scripted;
        Boot();
    }

    public AdsManager Ads => Kernel.Resolve<AdsManager>()!;

    public ScriptedMediation Mediation => (ScriptedMediation)Backends.Get<IAdMediation>();

    public FullScreenAdView? AdOnScreen => Scenes.Find<FullScreenAdView>();

    /// <summary>How many continuations of <see cref="RequestInterstitial"/> have run.</summary>
    public int Continuations { get; private set; }

    /// <summary>How many rewards of <see cref="RequestVideo"/> were granted.</summary>
    public int Rewards { get; private set; }

    /// <summary>The last line of the SDK log about a decision.</summary>
    public string? LastDecision => LogLines.LastOrDefault(line => line.StartsWith("Ads:Velmo "))?["Ads:Velmo ".Length..];

    public static bool IsInSight(string canvas) => Scenes.FindAll<Engine.UI.Canvas>().Any(each => each.SceneObject.Name == canvas);

    public void Restart()
    {
        Relaunch();
        Boot();
    }

    public bool RequestInterstitial(int level = 1, string placement = "win", bool isOnFocus = false) => Ads.ShowInterstitial(
        new VelmoLogShowInterstitial { level = level, placement = placement }, isOnFocus, actionAfterAds: () => Continuations++);

    public void RequestVideo() => Ads.ShowVideoAds(() => Rewards++, "loss");

    /// <summary>Sits through the local network's full-screen ad, and closes it.</summary>
    public void WatchAd()
    {
        RunUntil(() => AdOnScreen is { HasPlayedOut: true }, withinSeconds: 6);
        this.Tap(AdOnScreen!.ContinueButton);
    }

    public void SwitchAway(double seconds)
    {
        this.SetFocus(false);
        Stall(seconds);
        this.SetFocus(true);
    }

    /// <summary>The parameters of each event of that name that a service has got.</summary>
    public List<JToken> Events(string name, string service = "analytics")
    {
        EventLog.Flush();
        return
        [
            .. File.ReadLines(Path.Combine(DataFolder, EventLog.FileName))
                .Select(JObject.Parse)
                .Where(line => (string?)line["service"] == service && (string?)line["event"] == name)
                .Select(line => line["params"]!),
        ];
    }

    private static LaunchOptions Configure(LaunchOptions options, string remote, string settings)
    {
        var remoteFile = Path.Combine(options.DataFolder, "remote.json");
        File.WriteAllText(remoteFile, $"{{ start_level_show_interstitial: 0, interstitial_time_gap: 0, {remote} }}");
        return options with
        {
            Settings = Settings.Empty.WithFile(Path.Combine(options.ContentFolder, "settings.json"))
                .With("{ ads: { countDownFirstTime: 0, loadingOverlay: false } }")
                .With(new JObject { ["remoteConfig"] = remoteFile }.ToString())
                .With($"{{ {settings} }}"),
        };
    }

    private void Boot()
    {
        LocalBackends.Install();
        if (isScripted)
        {
            Backends.Install<IAdMediation>(new ScriptedMediation());
        }

        KernelBuilder.Build();
        Run(SecondsToLoadEverything);
    }
}
