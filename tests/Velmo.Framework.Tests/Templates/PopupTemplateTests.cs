/*
 * Drives the ready-made popups through SampleHost as a player would: open one with its data, press
 * a button by its label, then check the callbacks, the coins and the panel left on top. Answers
 * are passed in as delegates, either under string keys in UIData or in the popup's own Data type.
 * Callbacks must fire once even if a closing popup is triggered again. Later tests check which
 * buttons suit the situation and how long toasts last.
 */
using Velmo.Engine.Hosting;
using Velmo.Framework.Features;
using Velmo.Framework.Templates;
using VelmoFramework.Scripts.UIModule;
using static Velmo.Framework.Tests.SampleHost;

namespace Velmo.Framework.Tests.Templates;

public sealed class PopupTemplateTests
{
    [Theory]
    [InlineData("Yes")]
    [InlineData("No")]
    public void A_question_runs_the_chosen_answer(string answer)
    {
        using var host = new SampleHost();
        List<string> heard = [];
        var popup = host.Open<ConfirmPanelBase>(
            new UIData().Add("content", "Leave?").Add("onYes", () => heard.Add("Yes")).Add("onNo", () => heard.Add("No")));
        Assert.Contains("Leave?", TextsOf(popup));

        host.Click(answer);

        Assert.Equal([answer], heard);
    }

    [Fact]
    public void A_notice_calls_back_once_as_it_begins_to_close()
    {
        using var host = new SampleHost();
        List<bool> wasStillOpen = [];
        var popup = host.Open<NotifyPanelBase>(
            new NotifyPanelBase.Data { onClose = () => wasStillOpen.Add(host.TopPanel is not null) });

        host.Click("OK");
        // A second close, after the button has already closed the popup, must not call back again.
        popup.Close();

        // The single true shows that the callback runs while the popup is still the top panel,
        // before it is removed.
        Assert.Equal([true], wasStillOpen);
        Assert.Null(host.TopPanel);
    }

    [Fact]
    public void A_loss_retries_once()
    {
        using var host = new SampleHost();
        var retries = 0;
        var popup = host.Open<LosePanelBase>(new LosePanelBase.Data { onRetryClick = () => retries++ });

        host.Click("Retry");
        // Calls the handler directly, since the popup that the click closed can no longer be
        // pressed.
        popup.RetryClick();

        Assert.Equal((1, null), (retries, host.TopPanel));
    }

    /// <summary>
    /// The price is 200: with exactly that the coins drop to 0, with 199 nothing is spent and the
    /// shop opens instead.
    /// </summary>
    [Theory]
    [InlineData("Price", 200, "play_on_coin", 0, null)]
    [InlineData("Price", 199, "", 199, typeof(ShopPanelBase))]
    [InlineData("Watch a video", 200, "play_on_ads", 200, null)]
    [InlineData("Close", 200, "gave up", 200, null)]
    public void Each_answer_to_a_continue_has_its_outcome(string button, int coins, string outcome, int coinsLeft, Type? top)
    {
        using var host = new SampleHost(coins);
        // Answers are appended, so a callback that ran twice, or a close reported on top of a
        // purchase, would show in the text.
        var heard = "";
        host.Open<PopupContinueBase>(
            new PopupContinueBase.Data { onPlayOn = by => heard += by, onClose = () => heard += "gave up" });

        host.Click(button);

        Assert.Equal((outcome, coinsLeft, top), (heard, host.Coins, host.TopPanel?.GetType()));
    }

    [Fact]
    public void The_video_continue_is_offered_only_the_first_time_that_an_attempt_is_stuck()
    {
        using var host = new SampleHost();

        bool OffersVideoWhenStuck()
        {
            // Raised before the popup opens, so the first popup sees an attempt stuck once and the
            // second sees it stuck twice.
            EventBus<LevelStuckEvent>.Raise(default);
            return host.Open<PopupContinueBase>().playOnWithAdsBtn.IsActive;
        }

        Assert.Equal((true, false), (OffersVideoWhenStuck(), OffersVideoWhenStuck()));
    }

    /// <summary>
    /// Home and Replay are offered only away from home, and Home only from level 2, so at level 1
    /// just Replay joins the policy.
    /// </summary>
    [Theory]
    [InlineData(true, 2, "Privacy policy")]
    [InlineData(false, 1, "Replay, Privacy policy")]
    [InlineData(false, 2, "Home, Replay, Privacy policy")]
    public void The_settings_offer_what_suits_the_place_and_the_level(bool atHome, int level, string buttons)
    {
        using var host = new SampleHost();
        Service<UserDataService>.Require().SaveLevel(level);
        if (atHome)
        {
            Service<SceneService>.Require().SwitchScene(GamePlacement.Home);
            // Lets the scene switch finish before the popup opens.
            host.Step(2);
        }

        Assert.Equal($"Settings, {buttons}, ×", string.Join(", ", TextsOf(host.Open<PopupSettingsBase>())));
    }

    [Fact]
    public void The_settings_open_the_policy_and_leave_for_home_at_once_but_fade_for_a_replay()
    {
        using var host = new SampleHost(settings: """{ "privacyPolicy": "https://example.com/privacy" }""");
        var popup = host.Open<PopupSettingsBase>(new UIData());
        host.Click("Privacy policy");
        Assert.Equal([new("https://example.com/privacy")], host.OpenedLinks);

        // Tap is used here because Click lets time pass after the press, which would hide the
        // difference: leaving for home removes the popup at once, a replay leaves it on top while
        // it closes.
        host.Tap(popup.homeBtn.Transform);
        Assert.Null(host.TopPanel);

        host.Tap(host.Open<PopupSettingsBase>(new UIData()).replayBtn.Transform);
        Assert.True(host.TopPanel!.IsClosing);
    }

    [Fact]
    public void Toasts_share_a_panel_that_outlives_the_last_of_them()
    {
        using var host = new SampleHost();
        PopupToast.Cretate("one");
        var panel = host.TopPanel!;
        host.Run(1);
        PopupToast.Cretate("two");
        Assert.Equal(["one", "two"], TextsOf(panel));

        // The first toast is already one second old, so each lasts 1.25 seconds. The second, made
        // at that moment, has one more second to go.
        Assert.Equal(0.25, host.RunUntil(() => TextsOf(panel) is ["two"]), tolerance: 0.02);
        Assert.Equal(1, host.RunUntil(() => TextsOf(panel) is []), tolerance: 0.02);
        // The empty panel stays for a further 0.1 seconds, after which the next toast has to open
        // a new one.
        Assert.Equal(0.1, host.RunUntil(() => host.TopPanel is null), tolerance: 0.02);

        PopupToast.Cretate("three");
        Assert.Equal(["three"], TextsOf(host.TopPanel!));
    }
}
