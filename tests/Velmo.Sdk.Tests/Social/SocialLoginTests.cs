/*
 * Checks the order in which FacebookController reports logins and logouts to the game. Boot builds
 * the kernel, attaches callbacks that write into the heard list, and runs until the first fetch
 * has ended. The tests then log in or out, let time pass, and compare the whole list, so an extra
 * or missing report fails as well as a misplaced one.
 */
using Velmo.Engine;
using Velmo.LocalServices;
using Velmo.Sdk.Ports;

namespace Velmo.Sdk.Tests;

public sealed class SocialLoginTests
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the list starts empty but survives a Restart
    /// within one.
    /// </summary>
    private readonly List<string> heard = [];

    [Fact]
    public void A_login_lasts_until_the_logout_and_hands_its_token_to_the_game()
    {
        using var host = new SdkHost();
        var service = Boot(host);
        service.LoginWithFacebook();
        host.Run(seconds: 1);
        // AppLeaving is raised while the login is under way and must be back at 0 eleven seconds
        // after it began, with time running at its normal scale.
        Assert.InRange(AdsManager.AppLeaving, 1, 10);
        host.Run(seconds: 10);
        Assert.Equal((0, 1), (AdsManager.AppLeaving, Clock.Scale));
        var token = Backends.SocialLogin.Account!.AccessToken;

        // The login outlives the restart, so "ready" now carries a token, where the first launch
        // gave an empty one. Of the three logouts only one is reported.
        service = Boot(host.Restart());
        var nextToken = Backends.SocialLogin.Account!.AccessToken;
        service.LogOut();
        service.LogOut();
        host.Run(seconds: 1);
        service.LogOut();

        Assert.Equal(["ready ", "True", "login " + token, "ready " + nextToken, "False", "out"], heard);
    }

    [Fact]
    public void A_cancelled_login_tells_the_game_nothing()
    {
        using var host = new SdkHost();
        // Must come after the SdkHost constructor, which installs the local services, and before
        // Boot builds the kernel.
        Backends.Install<ISocialLogin>(new LocalSocialLogin { CancelsLogins = true });
        Boot(host).LoginWithFacebook();
        host.Run(seconds: 1);

        Assert.Equal(["ready "], heard);
        Assert.Contains("Service:Velmo User cancelled login", host.LogLines);
    }

    [Fact]
    public void A_listener_of_the_login_state_that_throws_costs_the_game_neither_the_token_nor_the_logout()
    {
        using var host = new SdkHost();
        var service = Boot(host);
        // Added between two working listeners: "after True" in the list shows that the one behind
        // it is still called. Each change of state logs its own error, hence the two ExpectError
        // calls.
        service.loggedEvent += _ => throw new InvalidOperationException("A listener broke.");
        service.loggedEvent += loggedIn => heard.Add($"after {loggedIn}");

        service.LoginWithFacebook();
        host.Run(seconds: 11);
        host.ExpectError("A listener of FacebookController.loggedEvent failed");
        var token = Backends.SocialLogin.Account!.AccessToken;
        service.LogOut();
        host.Run(seconds: 1);
        host.ExpectError("A listener of FacebookController.loggedEvent failed");

        Assert.Equal(["ready ", "True", "after True", "login " + token, "False", "after False", "out"], heard);
    }

    [Theory]
    [InlineData(false, new string[0])]
    [InlineData(true, new[] { "ready " })]
    public void A_login_service_that_is_already_running_reports_the_login_only_when_asked(bool login, string[] expected)
    {
        using var host = new SdkHost();
        var social = (LocalSocialLogin)Backends.SocialLogin;
        // Starts the service before there is a kernel, so the controller meets one that is already
        // running.
        social.Initialize(() => { }, _ => { });
        host.Step();
        new Template<Kernel>(() => KernelBuilder.Build()).Instantiate(
            prepare: kernel => kernel.SceneObject.FindBelow<FacebookController>().Single().login = login);
        var service = Kernel.Resolve<FacebookController>()!;
        service.loggedReadyCallback = token => heard.Add("ready " + token);
        host.Fetch();

        Assert.True(service.Initialized);
        Assert.Equal(expected, heard);
    }

    /// <summary>
    /// The callbacks are attached before Fetch runs any frames, so reports made during those frames
    /// are heard. A second call after a restart adds to the same list.
    /// </summary>
    private FacebookController Boot(SdkHost host)
    {
        KernelBuilder.Build();
        var service = Kernel.Resolve<FacebookController>()!;
        service.loggedReadyCallback = token => heard.Add("ready " + token);
        service.onLoggingCallback = token => heard.Add("login " + token);
        service.loggedEvent = loggedIn => heard.Add($"{loggedIn}");
        service.loggedOutCallback = () => heard.Add("out");
        host.Fetch();
        return service;
    }
}
