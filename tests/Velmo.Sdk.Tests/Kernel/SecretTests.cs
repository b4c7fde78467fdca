/*
 * Gives the SDK recognisable secrets, drives paths that use them, relaunches, and searches files
 * left in the data folder. The configured secrets share the prefix hush, so one search covers
 * them; the login and push tokens are taken from the running services before the relaunch.
 */
using Velmo.Engine;
using Velmo.LocalServices;
using Velmo.Sdk.Ports;
using Velmo.Sdk.Tests.Ads;

namespace Velmo.Sdk.Tests;

public sealed class SecretTests
{
    [Fact]
    public void No_key_password_or_token_reaches_a_file_of_the_data_folder()
    {
        using var host = new AdsHost(
            settings: """
                sdk: { devKey: 'hush-dev' }, ads: { mediation: { sdkKey: 'hush-ads', test: true } },
                project: { keystorePassword: 'hush-store' }
                """,
            boot: () => new Template<Kernel>(() => KernelBuilder.Build()).Instantiate(
                prepare: kernel => kernel.SceneObject.FindBelow<AppFlyerController>().Single().isDebug = true));
        // Shows that the key did reach its controller, without which its absence from the files
        // would prove nothing.
        Assert.Equal("hush-dev", Kernel.Resolve<AppFlyerController>()!.devKey);
        Kernel.Resolve<FacebookController>()!.LoginWithFacebook();
        Kernel.kernel!.fireBase.EnableNotifications();
        new ProjectSettings().SaveProjectSettings(host.DataFolder);
        host.Ads.ShowAdsIds();
        host.Run(5);
        var pushToken = host.Await(Backends.PushMessaging.GetTokenAsync());
        string[] secrets = ["hush", Backends.SocialLogin.Account!.AccessToken, pushToken];

        host.Relaunch();

        string[] files = ["prefs.json", "game.log", EventLog.FileName, ProjectSettings.Path];
        // ReadAllText throws on a missing file, so the four must exist for the test to pass.
        var written = string.Concat(files.Select(file => File.ReadAllText(Path.Combine(host.DataFolder, file))));
        Assert.All(secrets, secret => Assert.DoesNotContain(secret, written));
    }
}
