using Newtonsoft.Json.Linq;
using Velmo.Engine;
using Velmo.Engine.Hosting;
using Velmo.Engine.UI;
using Velmo.LocalServices;
using Velmo.Sdk.Ports;

namespace Velmo.Sdk.Tests.Ads;

/// <summary>The SDK as shipped, less the grace period, overlay, level threshold and time gap unless a test asks.</summary>
internal sealed class AdsHost : SdkHost
{
    private const double SecondsToLoadEverything = 3;

    private readonly bool isScripted;
    private readonly Action boot;

    /// <param name="remote">Members of the remote configuration, without the braces.</param>
    /// <param name="settings">Members to lay over the settings, without the braces.</param>
    /// <param name="scripted">Serves ads with a <see cref="ScriptedMediation"/> in place of the local network.</param>
    /// <param name="boot">Makes the kernel, where a scene does that.</param>
    public AdsHost(string remote = "", string settings = "", bool scripted = false, Action? boot = null)
        : base($"{{ start_level_show_interstitial: 0, interstitial_time_gap: 0, {remote} }}",
            WithoutDelays(settings), shipped: true)
    {
        isScripted = scripted;
        this.boot = boot ?? (() => KernelBuilder.Build());
        LoadAds();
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

    public static bool IsInSight(string canvas) => Scenes.FindAll<Canvas>().Any(each => each.SceneObject.Name == canvas);

    public void Reboot()
    {
        Restart();
        LoadAds();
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

    private static string WithoutDelays(string settings)
    {
        var merged = JObject.Parse("{ ads: { countDownFirstTime: 0, loadingOverlay: false } }");
        merged.Merge(JObject.Parse($"{{ {settings} }}"));
        return merged.ToString();
    }

    private void LoadAds()
    {
        if (isScripted)
        {
            Backends.Install<IAdMediation>(new ScriptedMediation());
        }

        boot();
        Run(SecondsToLoadEverything);
    }
}
