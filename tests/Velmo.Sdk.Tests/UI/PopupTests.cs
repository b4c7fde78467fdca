/*
 * Checks the popups for forced updates, lost connection and rating, and the strip behind the
 * banner. The tests set the stage through remote values or settings, boot an SdkHost, and press
 * buttons by name with Tap. ButtonsOn then tells which choices a popup offers, and an empty text
 * means that it offers none. Links that would open the store are collected by the host and
 * compared with StorePage.
 */
using Velmo.Engine;
using Velmo.Engine.Hosting;
using Velmo.Engine.UI;
using Velmo.Sdk.UI;

namespace Velmo.Sdk.Tests;

public sealed class PopupTests
{
    private const string WithStore = """{ "sdk": { "storePage": "https://store.example/apps" } }""";
    private const string StorePage = "https://store.example/apps?id=com.velmo.application";

    [Theory]
    [InlineData("""{"set":true,"interval":0,"version":"1.0.1","canClose":true}""", "Update")]
    [InlineData("""{"set":true,"interval":1,"version":"1.10","canClose":false}""", "Update")]
    [InlineData("""{"set":true,"interval":1,"version":"2.0","canClose":true}""", "Update,Later")]
    [InlineData("""{"set":true,"version":"1.0.0.0"}""", "")]
    [InlineData("""{"set":false,"version":"2.0"}""", "")]
    public void Only_an_outdated_version_is_asked_to_update_and_only_an_optional_update_can_wait(string value, string buttons)
    {
        using var host = Asking(value);

        Assert.Equal(buttons, ButtonsOn(ForceUpdate.instan!));
    }

    /// <summary>
    /// With interval 0 the popup is still there after the tap and the callback has not run. With
    /// interval 1 the same tap closes it and calls back once.
    /// </summary>
    [Theory]
    [InlineData(0, "Update", 0)]
    [InlineData(1, "", 1)]
    public void The_update_button_opens_the_store_and_a_compulsory_popup_stays(int interval, string buttons, int dismissals)
    {
        using var host = Asking($$"""{"set":true,"interval":{{interval}},"version":"1.2.0"}""");
        var dismissed = 0;
        ForceUpdate.instan!.callback = () => dismissed++;

        Tap(host, "Update");

        Assert.Equal(StorePage, Assert.Single(host.OpenedLinks).AbsoluteUri);
        Assert.Equal((buttons, dismissals), (ButtonsOn(ForceUpdate.instan), dismissed));
    }

    /// <summary>
    /// The first value is a JSON string whose content is a broken object; the second is sound JSON
    /// with a version that cannot be read. Both must leave the player without a popup.
    /// </summary>
    [Theory]
    [InlineData("\"{ broken\"")]
    [InlineData("""{"set":true,"version":"newest"}""")]
    public void A_malformed_request_to_update_is_logged_and_locks_nobody_out(string value)
    {
        using var host = Asking(value);

        host.ExpectError("\"force_update\" is malformed");
        Assert.Equal("", ButtonsOn(ForceUpdate.instan!));
    }

    [Fact]
    public void Withdrawing_the_request_to_update_frees_the_player()
    {
        using var host = Asking("""{"set":true,"version":"2.0"}""");
        // The first launch fetched the request, and the second fetches values without it.
        host.Serve("{}");
        host.Restart().Boot();

        Assert.Equal("", ButtonsOn(ForceUpdate.instan!));
    }

    [Fact]
    public void The_no_connection_popup_pauses_comes_back_while_offline_and_goes_when_the_player_returns_online()
    {
        using var host = new SdkHost(settings: """{ "sdk": { "autoCheckInternet": true } }""").Boot();
        var popup = Scenes.Find<NoInternetPanel>()!.popup;
        List<bool> pauses = [];
        Kernel.NeedPauseGame += pauses.Add;

        host.Reachability = Reachability.None;
        Assert.InRange(host.RunUntil(() => popup.IsActive), 28, 30);
        Tap(host, "Continue");
        // Tap lets half a second pass before it presses, so this wait is counted from after the
        // press and comes to the full 30 seconds.
        Assert.InRange(host.RunUntil(() => popup.IsActive), 29.9, 30.1);

        // Coming back while still offline leaves the popup up and adds no entry to pauses. Coming
        // back online closes it and ends the pause.
        host.SetMinimised(true);
        host.SetMinimised(false);
        Assert.True(popup.IsActive);
        host.SetMinimised(true);
        host.Reachability = Reachability.Carrier;
        host.SetMinimised(false);

        Assert.False(popup.IsActive);
        Assert.Equal([true, false, true, false], pauses);
    }

    /// <summary>
    /// The first row is offline from the start with the shipped settings. The second switches the
    /// check on but sets the time gap to 0, which must turn it off again.
    /// </summary>
    [Theory]
    [InlineData(true, "{}", Reachability.None)]
    [InlineData(false, """{ "sdk": { "autoCheckInternet": true } }""", Reachability.LocalNetwork)]
    public void Nobody_is_stopped_offline_as_shipped_or_when_the_gap_is_zero(bool shipped, string settings, Reachability atStart)
    {
        using var host = new SdkHost(settings: settings, shipped: shipped) { Reachability = atStart };
        host.Boot(new KernelOptions { RemoteDefaults = shipped ? [] : [new(RemoteConfigKey.check_internet_time_gap, 0)] });

        host.Reachability = Reachability.None;
        // Longer than the 30 seconds after which the popup appears when the check is active.
        host.Run(seconds: 40);

        Assert.False(Scenes.Find<NoInternetPanel>()!.popup.IsActive);
    }

    [Fact]
    public void Rating_needs_a_star_and_leads_to_feedback_or_to_the_store()
    {
        using var host = new SdkHost(settings: WithStore).Boot();
        var popup = SdkRateUs.Instance!;
        var closed = 0;
        popup.onCloseAction = () => closed++;

        popup.ShowRateUs();
        // The first "Rate" comes before any star is chosen and must do nothing, or the star button
        // would be gone for the next tap.
        Tap(host, "Rate", "Star 2", "Rate");
        // These are two buttons: the name "No, thanks" itself contains a comma.
        Assert.Equal("Write to us,No, thanks", ButtonsOn(popup));
        Tap(host, "No, thanks");

        popup.ShowRateUs();
        // The two stars from the first round must not carry over to the second.
        Assert.Equal(0, popup.star.Value);
        Tap(host, "Star 4");
        Assert.Equal(4, popup.starScripts.OfType<IntScriptSetSprite>().Count(star => star.image.Sprite == star.spriteOn));
        Tap(host, "Rate");

        Assert.Equal(StorePage, Assert.Single(host.OpenedLinks).AbsoluteUri);
        // Both ways out call onCloseAction once, and only the four-star round opened a link.
        Assert.Equal((2, false), (closed, popup.SceneObject.IsActive));
    }

    [Fact]
    public void The_strip_shows_with_the_banner_and_is_a_little_taller()
    {
        using var host = new SdkHost(shipped: true).Boot();
        var view = Scenes.Find<SyncToBanner>(includeInactive: true)!;
        var (ads, strip) = (Kernel.Resolve<AdsManager>()!, view.bannerUiBackground!);
        Assert.False(strip.SceneObject.IsActiveInHierarchy);

        ads.ShowBanner();
        host.RunUntil(() => strip.SceneObject.IsActiveInHierarchy);
        // The banner is 150 high here, and the strip adds its own addHeight to that.
        Assert.Equal(new Rect(0, 0, Screen.Width, 150 + view.addHeight), strip.ScreenRect);
        view.Check();
        Assert.True(strip.SceneObject.IsActiveInHierarchy);

        // No frames run between this call and the check, so the strip has to go at once. After
        // ShowBanner the test waits instead.
        ads.HideBanner();
        Assert.False(strip.SceneObject.IsActiveInHierarchy);
    }

    /// <summary>
    /// The text goes into the JSON object as it is, so a caller that wants a string must bring the
    /// quotes along.
    /// </summary>
    private static SdkHost Asking(string forceUpdate) =>
        new SdkHost($$"""{ "force_update": {{forceUpdate}} }""", WithStore).Boot();

    private static string ButtonsOn(Component popup) =>
        string.Join(',', popup.SceneObject.FindBelow<Button>().Select(button => button.SceneObject.Name));

    /// <summary>
    /// Single throws when no button or more than one has the name, so a missing button fails the
    /// test at the tap. The half second beforehand gives the popup time to appear or change.
    /// </summary>
    private static void Tap(SdkHost host, params string[] buttons)
    {
        foreach (var name in buttons)
        {
            host.Run(seconds: 0.5);
            host.Tap(Scenes.FindAll<Button>().Single(button => button.SceneObject.Name == name));
        }
    }
}
