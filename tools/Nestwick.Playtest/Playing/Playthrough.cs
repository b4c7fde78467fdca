/*
 * Wins a range of levels in order, in one launch, and reports on each. Run prepares the save,
 * starts the game and calls Win per level; Win drives the player through three stages, the room,
 * the win and the reward, and checks the game's state after the last two. Win needs only a player,
 * so it also serves a game that is hosted in another way.
 */
namespace Nestwick.Playtest;

/// <summary>The <c>play</c> command.</summary>
internal static class Playthrough
{
    public static string Run(LaunchOptions options, NumberRange levels, string? shotsFolder)
    {
        // HasSave is evaluated before the session exists, so only files from an earlier launch
        // count.
        using var session = new Session(options, acceptsDamageReports: Session.HasSave(options));
        Session.PrepareSave(levels.First);
        NestwickApp.Start();
        // The number of rooms is read once the game has started, which is why the range is checked
        // this late.
        var rooms = SOManager.Require<NestwickSO>().GetMaxLevel();
        PlaytestFailure.Unless(levels.First >= 1 && levels.Last <= rooms, $"the levels are 1 to {rooms}");

        // Runs at the end of each frame, so a time-out fails the level at once, before the player
        // can answer the loss panel.
        session.FrameEnded += () => PlaytestFailure.Unless(Sight.Level?.State != EGameplayState.Loss, "the clock ran out");
        var album = shotsFolder is null ? null : new Album(shotsFolder);
        foreach (var level in levels.All)
        {
            try
            {
                Console.WriteLine(Win(session.Player, level, () => Shoot(level, "empty"), () => Shoot(level, "finished")));
            }
            catch (PlaytestFailure failure)
            {
                throw new PlaytestFailure($"level {level}: {failure.Message}");
            }
        }

        // Quitting can add damage reports, so they are listed and counted only afterwards.
        session.Quit();
        session.DamageReports.ToList().ForEach(report => Console.WriteLine($"The game reported: {report}"));
        var reports = session.DamageReports.Count switch
        {
            0 => "",
            1 => ", going on from one report of damage",
            var count => $", going on from {count} reports of damage",
        };
        return $"Won {levels.Count} levels on {options.ScreenWidth}x{options.ScreenHeight}{reports}.";

        void Shoot(int level, string moment) => album?.Take(session.Host, $"level-{level:00}-{moment}");
    }

    /// <summary>Plays from wherever the game is until the level is won and paid for.</summary>
    /// <param name="empty">Runs when the empty room is in plain view.</param>
    /// <param name="finished">Runs when the decorated room is.</param>
    /// <returns>A line on how it went.</returns>
    public static string Win(Player player, int level, Action? empty = null, Action? finished = null)
    {
        player.WantedLevel = level;
        player.PlayUntil(() => Sight.Level?.currentLevel == level && Sight.IsRoomInView, "the room");
        // Room and clock are held from here on, because Sight.Level is null once the game leaves
        // the room, and the closing line still needs both.
        var room = Sight.Level!.CurrentZoom;
        var clock = TimeManager.Instance;
        // Taken before the win, so that the payment shows as a difference.
        var (coins, wins) = (DataManager.Record.coin, PopupWin.WinsPaid);
        empty?.Invoke();

        player.PlayUntil(() => Sight.Level is { State: EGameplayState.Win } && Sight.IsRoomInView, "the win");
        PlaytestFailure.Unless(room.CheckWin() && room.CheckCompletePhase1(), "it was won unfinished");
        finished?.Invoke();

        // By the payment, not the balance: coins at their limit can't rise.
        player.PlayUntil(() => PopupWin.WinsPaid > wins, "the reward");
        PlaytestFailure.Unless(DataManager.Record.level > level, "the next level stayed locked");
        return $"level {level,2}: {room.Items.Count,2} items and {room.Wastes.Count} waste in {clock.GetPlayTime(),3:0} of "
            + $"{clock.totalTime:0} s, {DataManager.Record.coin - coins} coins";
    }
}
