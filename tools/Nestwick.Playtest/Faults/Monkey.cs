using Velmo.LocalServices;

namespace Nestwick.Playtest;

/// <summary>One seed's run: a player who is interrupted by mischief, and who must still be able to win afterwards.</summary>
internal static class Monkey
{
    private static readonly string[] AdFormats = ["banner", "rectangle", "interstitial", "rewarded", "appOpen"];

    /// <returns>What the run did, and whether the ad network reported in odd orders.</returns>
    public static (string Outcome, bool HasOddReports) Run(LaunchOptions options, double minutes)
    {
        var dice = new Random(options.Seed);
        var (unkind, hasOddReports) = WithUnkindAds(options, dice);
        using var session = new Session(unkind);
        var hand = session.Hand;
        var player = session.Player;
        var watch = new Invariants();
        var mischief = new Mischief(session, watch, dice);
        var books = new Books(unkind.DataFolder);
        session.FrameEnded += watch.Check;
        session.FrameEnded += books.Check;
        try
        {
            Session.PrepareSave(frontier: dice.Next(3) == 0 ? 1 : dice.Next(2, 31), coins: dice.Next(1500));
            NestwickApp.Start();
            var unruliness = 0.1 + (0.5 * dice.NextDouble());
            while (hand.Seconds < minutes * 60)
            {
                // Calmer in the middle of a room, or no run would reach the endings, where most can go wrong.
                var isMidRoom = Sight.TopPanel is not GamePopup && Sight.ItemsLeft > Mischief.LastItems;
                Action turn = dice.NextDouble() < unruliness * (isMidRoom ? 0.5 : 1.3) ? mischief.Do : player.TakeTurn;
                turn();
                mischief.LeaveIfDue();
            }

            var wins = watch.Wins;
            player.PlayUntil(() => watch.Wins > wins, "a win once the mischief was over");
            var ending = Fingerprint();
            session.Quit();
            var reports = hasOddReports ? " reported in odd orders" : "";
            return (
                $"{mischief.Count} tricks, {watch.Wins} wins, {watch.Losses} time-outs, {watch.Ads} ads{reports}, {ending}",
                hasOddReports);
        }
        catch (Exception failure)
        {
            throw new PlaytestFailure($"at {hand.Seconds:0.00} s, after {mischief.Latest}: {PlaytestFailure.Describe(failure)}");
        }
    }

    /// <summary>Enough of the final state to tell whether a replay was exact.</summary>
    private static string Fingerprint() =>
        $"ends on frame {Clock.Frame} with {DataManager.Record.coin} coins and {DataManager.Record.star} stars";

    // Most seeds turn on the ads that the game ships without, and make some formats fail; a share of them have the network
    // report on its full-screen ads in odd orders.
    private static (LaunchOptions Options, bool HasOddReports) WithUnkindAds(LaunchOptions options, Random dice)
    {
        if (dice.Next(5) == 0)
        {
            return (options, false);
        }

        // The dice are thrown in this order, so that a seed replays exactly.
        var remote = new
        {
            start_level_show_interstitial = 1,
            interstitial_time_gap = dice.Next(3) * 20,
            show_app_open_ads = dice.Next(2) == 0,
            turn_off_focus_ads = dice.Next(2) == 0,
            min_seconds_out_focus = 1,
            seconds_to_dispose_ads = 30,
            use_open_ads_as_interstitial = dice.Next(2) == 0,
        };
        Dictionary<string, object> network = AdFormats.ToDictionary(
            format => format,
            object (_) => new { failsToLoad = dice.Next(8) == 0, failsToDisplay = dice.Next(8) == 0, revenue = 0.01 });
        var ads = new { countDownFirstTime = 0, loadingOverlay = dice.Next(2) == 0 };
        var hasOddReports = dice.Next(3) == 0;
        network["oddReports"] = hasOddReports ? Enum.GetNames<OddReport>() : [];
        return (options.WithRemoteValues(remote).WithSettings(new { adNetwork = network, ads }), hasOddReports);
    }
}
