namespace Velmo.Sdk;

/// <summary>How long the player spent on something that has a type and a name.</summary>
public sealed class VelmoLogSpentTime : VelmoLogBasic
{
    public string? type;
    public string? name;
    public string? placement;
    public long time_msec;
    public string? location;
    public string? screen;

    public override string EventName => nameof(EventNameEnum.app_spent_time);

    public override List<LogParameter> GetParameters() =>
    [
        .. BaseLogs(),
        new(ParameterEnum.type, type),
        new(ParameterEnum.name, name),
        new(ParameterEnum.placement, placement),
        new(ParameterEnum.time_msec, (float)time_msec),
        .. Where(location, screen),
    ];
}

/// <summary>How long the player spent at a placement.</summary>
public class VelmoAppSpentTime : VelmoLogBasicMode
{
    public string? placement;
    public int millisecond;
    public string? location;
    public string? screen;

    public override string EventName => nameof(EventNameEnum.app_spent_time);

    public override List<LogParameter> GetParameters() =>
    [
        .. BaseLogs(),
        new(ParameterEnum.placement, placement),
        new(ParameterEnum.millisecond, millisecond),
        .. Where(location, screen),
    ];
}

/// <summary>How long a scene took to complete.</summary>
public sealed class VelmoCompleteSceneTime : VelmoAppSpentTime
{
    public override string EventName => "complete_scene_time";
}
