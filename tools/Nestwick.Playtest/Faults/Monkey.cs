namespace Nestwick.Playtest;

/// <summary>One seed's run: a player who is interrupted by mischief, and who must still be able to win afterwards.</summary>
internal static class Monkey
{
    private static readonly string[] AdFormats = ["banner", "rectangle", "interstitial", "rewarded", "appOpen"];

    public static string Run(LaunchOptions options, double minutes)
    {
        var dice = new Random(options.Seed);
        using var session = new Session(WithUnkindAds(options, dice));
        var hand = session.Hand;
        var player = session.Player;
        var watch = new Invariants();
        var mischief = new Mischief(session, dice);
        session.FrameEnded += watch.Check;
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
            }

            var wins = watch.Wins;
            player.PlayUntil(() => watch.Wins > wins, "a win once the mischief was over");
            var ending = Fingerprint();
            session.Quit();
            return $"{mischief.Count} tricks, {watch.Wins} wins, {watch.Losses} time-outs, {watch.Ads} ads, {ending}";
        }
        catch (Exception failure)
        {
            throw new PlaytestFailure($"at {hand.Seconds:0.00} s, after {mischief.Latest}: {PlaytestFailure.Describe(failure)}");
        }
    }

    /// <summary>Enough of the final state to tell whether a replay was exact.</summary>
    private static string Fingerprint() =>
        $"ends on frame {Clock.Frame} with {DataManager.Record.coin} coins and {DataManager.Record.star} stars";

    // Most seeds turn on the ads that the game ships without, and make some formats fail.
    private static LaunchOptions WithUnkindAds(LaunchOptions options, Random dice)
    {
        if (dice.Next(5) == 0)
        {
            return options;
        }

        // The dice are thrown in this order, so that a seed replays exactly.
        return options
            .WithRemoteValues(new
            {
                start_level_show_interstitial = 1,
                interstitial_time_gap = dice.Next(3) * 20,
                show_app_open_ads = dice.Next(2) == 0,
                turn_off_focus_ads = dice.Next(2) == 0,
                min_seconds_out_focus = 1,
                seconds_to_dispose_ads = 30,
            })
            .WithSettings(new
            {
                adNetwork = AdFormats.ToDictionary(
                    format => format,
                    _ => new { failsToLoad = dice.Next(8) == 0, failsToDisplay = dice.Next(8) == 0, revenue = 0.01 }),
                ads = new { countDownFirstTime = 0, loadingOverlay = dice.Next(2) == 0 },
            });
    }
}
