/*
 * Reports the end of a level, and carries the booster count of a lost attempt over to the event of
 * the attempt that continues it. GetParameters both builds the list and updates that carried
 * count, so it has to run once for each ended attempt, in the order of play. The start count is
 * only read here; VelmoLogLevelStart raises it.
 */
using Velmo.Engine;

namespace Velmo.Sdk;

/// <summary>A level is won or lost. One that was continued also reports the boosters of the attempt before.</summary>
public sealed class VelmoLogLevelEnd() : VelmoLogLevelStartEndBase
{
    private static readonly PerLaunch<int> prevUseBoosterCount = new();

    public int use_booster_count;
    public int play_time;
    public int move_count;
    public bool is_first_play;
    public bool success;
    public string? lose_cause;
    public int? score;
    public int? highest_score;

    public VelmoLogLevelEnd(int level, int phase, int play_time, bool success, bool is_first_play, string mode)
        : this()
    {
        (this.level, this.phase, this.mode) = (level, phase, mode);
        (this.play_time, this.success, this.is_first_play) = (play_time, success, is_first_play);
    }

    public override string EventName => nameof(EventNameEnum.level_end);

    public override List<LogParameter> GetParameters()
    {
        // Must be read before the next line overwrites it. A loss with 2 boosters stores 2; if the
        // next end has continue_with set, it reports 2 as prev_use_booster_count, and a win then
        // stores 0.
        var earlierBoosters = string.IsNullOrEmpty(continue_with) ? 0 : prevUseBoosterCount.Value;
        prevUseBoosterCount.Value = success ? 0 : use_booster_count;
        return
        [
            .. BaseLogs(),
            new(ParameterEnum.start_count, logDict[level]),
            new(ParameterEnum.use_booster_count, use_booster_count),
            new(ParameterEnum.play_time, play_time),
            new(ParameterEnum.move_count, move_count),
            .. IfSet(nameof(ParameterEnum.score), score),
            .. IfSet(nameof(ParameterEnum.highest_score), highest_score),
            new(ParameterEnum.success, success),
            new(ParameterEnum.is_first_play, is_first_play),
            .. When(!success, new(ParameterEnum.lose_cause, lose_cause)),
            .. When(earlierBoosters > 0, new(ParameterEnum.prev_use_booster_count, earlierBoosters)),
        ];
    }
}
