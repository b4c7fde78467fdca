using System.Numerics;
using Velmo.Engine;
using Velmo.Engine.UI;
using Velmo.Sdk.UI;
using static Velmo.Sdk.BuiltInFunctionTestSdk;

namespace Velmo.Sdk;

/// <summary>A scene in which the whole SDK can be tried without a game.</summary>
public static class SdkTestScene
{
    private const string Path = "Scenes/SdkTest";
    private const float Margin = 24;
    private const float RowHeight = 108;
    private const float LogHeight = 620;
    private const int LogLines = 12;
    private const float TabWidth = 184;
    private const float Spacing = 16;

    // Folded consoles keep their buttons in the first two fifths of the top edge, and on a dense screen those
    // buttons grow to a quarter of its height. Nothing that has to be tapped may lie under them.
    private const float FoldedConsolesWidth = 1080 * 2 / 5f;
    private const float FoldedConsolesHeight = 1920 / 4f;

    private static readonly Insets PageArea = new(Margin, Top: FoldedConsolesHeight + Margin, Margin, Bottom: 810);

    private static readonly string[] PageNames = ["Ads", "Tools", "Data"];

    private static readonly (BuiltInFunctionTestSdk Function, string Caption)[] BuiltInButtons =
    [
        (FillTestAds, "Use test ads"),
        (EnableNoAds, "No-ads on"),
        (DisableNoAds, "No-ads off"),
        (ShowAdsIds, "Log ad units"),
        (ShowStatistics, "Log screen"),
        (Vibrate, "Vibrate"),
        (AdmobInspector, "Ad debugger"),
        (ShowInters, "Gated interstitial"),
        (LogStartLevel1000, "Start level 1000"),
        (BuiltInFunctionTestSdk.OnScreenDebugLog, "Event console"),
        (OnScreenUiDebugLog, "Log console"),
    ];

    /// <summary>Replaces the current scene. The SDK's ports have to be installed.</summary>
    public static void Load()
    {
        Scenes.Register(Path, Build);
        Scenes.Load(Path);
    }

    private static void Build()
    {
        KernelBuilder.Build();
        var log = UIDebugLog.BuildPanel().Pinned(Anchor.Bottom, 0, 170, 1080 - (2 * Margin), LogHeight);
        log.maxLog = LogLines;
        Canvas.Create("SdkTest", order: 10).With(new TestGameManager()).Holding(
            Widgets.Fill(SdkUi.Cream).Stretched(),
            Header(),
            Panel(ToolsPage(log.SceneObject)),
            log,
            SdkUi.Popup("Test popup", SdkUi.Text("Drawn over the panel."), SdkUi.Button("Done").With(new ShowTestPopupButton()))
                .With(new TestPopup()).Hidden());
    }

    private static Image Header()
    {
        var (fps, vsync) = (Key("fps", SdkUi.Sky), Key("vsync", SdkUi.Sky));
        var header = Widgets.Fill(SdkUi.Ink).Named("Header");
        header.LayoutRect.Stretch(Anchor.TopLeft, Anchor.TopRight, new Insets(Bottom: -160));
        return header.With(new FpsDebugController { changeFpsButton = fps, changeVSyncButton = vsync }).Holding(
            Widgets.Text("<b>SDK test</b>", 56, SdkUi.Cream).Pinned(Anchor.TopLeft, 20, -14, 250, 80),
            fps.Pinned(Anchor.TopRight, -270, -10, 230, 86),
            vsync.Pinned(Anchor.TopRight, -Margin, -10, 230, 86));
    }

    private static LayoutRect Panel(GridLayout tools)
    {
        var (tabs, ads, data) = (Grid(TabWidth), Grid(), Widgets.Column(20));
        var coins = Widgets.Text("", 44, SdkUi.Ink).Sized(130, 60);
        var (remoteKeys, logRemote) = (Widgets.Dropdown(34).Sized(680, 96), Key("Log default"));
        var deleteAll = Key("Delete all saved", SdkUi.Butter);
        var (nativeText, nativeIcon) = (Widgets.Text("Native ad", 30).Stretched(new Insets(Left: 100)), Widgets.Picture(null));
        var nativeView = Widgets.Fill(SdkUi.Sand).Holding(nativeIcon.Pinned(Anchor.Left, 10, 0, 80, 80), nativeText).Hidden();
        var panel = new ServicesTestPanel
        {
            showButtons = [.. PageNames.Select(name => AddKey(tabs, name, SdkUi.Butter))],
            pages = [ads.SceneObject, tools.SceneObject, data.SceneObject],
            btnShowInterstitial = AddKey(ads, "Interstitial"),
            watchAdsButton = AddKey(ads, "Watch video"),
            noAdsButton = AddKey(ads, "No ads"),
            btnBannerShow = AddKey(ads, "Show banner"),
            btnShowMrec = AddKey(ads, "Show rectangle"),
            btnShowCollapsible = AddKey(ads, "Show collapsible"),
            btnBannerHide = AddKey(ads, "Hide banner"),
            btnHideMrec = AddKey(ads, "Hide rectangle"),
            btnHideCollapsible = AddKey(ads, "Hide collapsible"),
            btnBannerSwitchNative = AddKey(ads, "Native banner"),
            btnShowNativeAd = AddKey(ads, "Show native ad"),
            btnHideNativeAd = AddKey(ads, "Hide native ad"),
            btnBannerSwitchAdaptive = AddKey(ads, "Adaptive banner"),
            textCoin = coins,
            dropdownRemoteKey = remoteKeys,
            btnLogRemote = logRemote,
            btnDeleteAllPref = deleteAll,
            nativeAdView = nativeView.SceneObject,
            nativeAdText = nativeText,
            nativeAdIcon = nativeIcon,
            clickableAd = nativeView.SceneObject,
        };
        ads.Holding(Widgets.Group("Coins").Holding(Widgets.Row(0, SdkUi.Text("Coins:", 44).Sized(150, 60), coins)), nativeView);
        data.Holding(Widgets.Row(16, remoteKeys, logRemote), RemoteValueLabel(), SavedTextRow(), deleteAll);
        return Widgets.Group("Panel").Stretched().With(panel).Holding(
            tabs.Stretched(PageArea with { Top = PageArea.Top - RowHeight - Spacing, Left = FoldedConsolesWidth + Margin }),
            ads.Stretched(PageArea),
            tools.Stretched(PageArea).Hidden(),
            data.Pinned(Anchor.Top, 0, -PageArea.Top, 0, 0).Hidden());
    }

    private static GridLayout ToolsPage(SceneObject log) => Grid()
        .Holding(BuiltInButtons.Select(button => Key(button.Caption).With(new BuiltInButtonTestSdk { Enum = button.Function })))
        .Holding(
            Key("Test popup").With(new ShowTestPopupButton()),
            Key("Log panel", onClick: () => log.SetActive(true)),
            Key("Inspector", onClick: Kernel.ShowSdkInfo));

    private static Label RemoteValueLabel() =>
        SdkUi.Text("").With(new TextRemoteConfig { key = RemoteConfigKey.interstitial_time_gap });

    private static StackLayout SavedTextRow()
    {
        var (field, save) = (Widgets.TextField("Test device id", 34).Sized(680, 96), Key("Save"));
        return Widgets.Row(16, field, save).With(new SetPlayerPref { input = field, button = save });
    }

    private static GridLayout Grid(float cellWidth = 333) => new GridLayout
    {
        Columns = 3,
        CellSize = new Vector2(cellWidth, RowHeight),
        Spacing = new Vector2(Spacing),
        Alignment = Anchor.Top,
    }.AsWidget();

    private static Button AddKey(GridLayout grid, string caption, Color? face = null)
    {
        var key = Key(caption, face);
        grid.Holding(key);
        return key;
    }

    private static Button Key(string caption, Color? face = null, Action? onClick = null)
    {
        var key = SdkUi.Button(caption, onClick, face).Sized(333, RowHeight);
        key.SceneObject.FindBelow<Label>().First().FontSize = 34;
        return key;
    }
}
