using System.Globalization;

namespace Nestwick.Playtest;

/// <summary>
/// Every end of a level that the player reached, against the <c>level_end</c> events: a time-out has one that is no success,
/// and a full room, which is won and kept from that moment whatever follows, has one that is. A won level's count of losses
/// is back at 0 once the player has left the room, and nothing starts a won room again.
/// </summary>
internal sealed class LevelEndAccount
{
    private const string EndEvent = "level_end";
    private const string StartEvent = "level_start";

    private readonly List<End> owed = [];
    private readonly List<End> booked = [];
    private Room? room;
    private EGameplayState? state;
    private bool isKept;

    public void See(GameplayManager? level)
    {
        var now = level?.CurrentZoom;
        if (now != room)
        {
            (room, state, isKept) = (now, null, false);
        }

        if (level is null || now is null)
        {
            return;
        }

        if (level.State == EGameplayState.Loss && state != EGameplayState.Loss)
        {
            owed.Add(new End(level.currentLevel, IsSuccess: false, now));
        }

        // Filled as the clock ran out, the room is won only once the player has bought more time.
        if (!isKept && level.State != EGameplayState.Loss && now.CheckWin())
        {
            isKept = true;
            owed.Add(new End(level.currentLevel, IsSuccess: true, now));
        }

        state = level.State;
    }

    public void Book(LoggedLine line)
    {
        if (line.Is("analytics", StartEvent))
        {
            // A won room's end is its last word: a start after it reads as the level played again and never ended.
            var started = int.Parse(line.Text("level"), CultureInfo.InvariantCulture);
            PlaytestFailure.Unless(
                !booked.Exists(end => end.IsSuccess && end.Level == started && end.Room == room),
                $"level ends: level {started} had a {StartEvent} after the {EndEvent} of its win, in the same room");
            return;
        }

        if (!line.Is("analytics", EndEvent))
        {
            return;
        }

        var end = (Level: int.Parse(line.Text("level"), CultureInfo.InvariantCulture), IsSuccess: line.Text("success") == "true");
        var result = end.IsSuccess ? "a success" : "no success";
        if (owed.Find(expected => (expected.Level, expected.IsSuccess) == end) is { } match)
        {
            owed.Remove(match);
            booked.Add(match);
            return;
        }

        var again = booked.Exists(earlier => (earlier.Level, earlier.IsSuccess) == end);
        throw new PlaytestFailure(again
            ? $"level ends: level {end.Level} was given a second {EndEvent} that is {result}"
            : $"level ends: a {EndEvent} of level {end.Level} that is {result} came, and the level had not ended so");
    }

    /// <summary>A time-out is logged as it happens; a win by the time the player has left its room for a screen.</summary>
    public void Balance(bool isPlayerBack)
    {
        if (owed.Find(end => !end.IsSuccess) is { } loss)
        {
            throw new PlaytestFailure($"level ends: level {loss.Level} ran out of time, and no {EndEvent} came of it");
        }

        if (!isPlayerBack)
        {
            return;
        }

        if (owed.Find(end => end.Room != room) is { } win)
        {
            throw new PlaytestFailure($"level ends: level {win.Level} was won, and no {EndEvent} that is a success came of it");
        }

        foreach (var won in booked.Where(end => end.IsSuccess && end.Room != room))
        {
            // As saved, and not as the game reads it: a count below zero would read as none.
            var losses = Prefs.GetInt(LevelLosses.KeyOf(won.Level));
            PlaytestFailure.Unless(losses == 0, $"level ends: level {won.Level} was won, and its losses stayed at {losses}");
        }

        booked.RemoveAll(end => end.Room != room);
    }

    private sealed record End(int Level, bool IsSuccess, Room Room);
}
