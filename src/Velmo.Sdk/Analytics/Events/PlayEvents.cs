namespace Velmo.Sdk;

/// <summary>The player uses a booster.</summary>
public sealed class VelmoLogUseBooster : VelmoLogBasicMode
{
    public string? name;
    public string? placement;
    public string? location;
    public string? screen;

    public override string EventName => nameof(EventNameEnum.use_booster);

    public override List<LogParameter> GetParameters() =>
        [.. BaseLogs(), new(ParameterEnum.name, name), new(ParameterEnum.placement, placement), .. Where(location, screen)];
}

/// <summary>The player, or one of their characters, goes up a level.</summary>
public sealed class VelmoLogLevelUp : VelmoLogBasic
{
    public string? character;

    public override string EventName => nameof(EventNameEnum.level_up);

    public override List<LogParameter> GetParameters() => [.. BaseLogs(), .. IfAny(ParameterEnum.character, character)];
}

/// <summary>A score is posted. Level and mode are sent twice, which dashboards rely on.</summary>
public sealed class VelmoLogPostScore : VelmoLogBasicMode
{
    public int score;

    public override string EventName => nameof(EventNameEnum.post_score);

    public override List<LogParameter> GetParameters() =>
        [.. BaseLogs(), new(ParameterEnum.score, score), new(ParameterEnum.level, level), .. IfAny(ParameterEnum.mode, mode)];
}

/// <summary>A level of a side feature begins.</summary>
public class VelmoLogStartFeature : VelmoLogBasicMode
{
    public int start_count;

    public override string EventName => nameof(EventNameEnum.level_start_feature);

    public override List<LogParameter> GetParameters() =>
        [.. BaseLogs(), new(ParameterEnum.level, level), new(ParameterEnum.start_count, start_count)];
}

/// <summary>A level of a side feature ends. Its success is sent as "True" or "False", which dashboards rely on.</summary>
public sealed class VelmoLogEndFeature : VelmoLogStartFeature
{
    public bool success;

    public override string EventName => nameof(EventNameEnum.level_end_feature);

    public override List<LogParameter> GetParameters() =>
        [.. base.GetParameters(), new(ParameterEnum.success, success.ToString())];
}

/// <summary>What the beginning and the end of a tutorial step have in common.</summary>
public abstract class VelmoLogTutorialStep(string placement, int step) : VelmoLogBasic
{
    public string placement = placement;
    public int step = step;
    public string? location;
    public string? screen;

    public override List<LogParameter> GetParameters() =>
        [.. BaseLogs(), new(ParameterEnum.placement, placement), new(ParameterEnum.step, step), .. Where(location, screen)];
}

/// <summary>A tutorial step begins.</summary>
public sealed class VelmoLogTutorialBegin(string placement, int step) : VelmoLogTutorialStep(placement, step)
{
    public override string EventName => nameof(EventNameEnum.tutorial_begin);
}

/// <summary>A tutorial step is done.</summary>
public sealed class VelmoLogTutorialComplete(string placement, int step) : VelmoLogTutorialStep(placement, step)
{
    public override string EventName => nameof(EventNameEnum.tutorial_complete);
}
