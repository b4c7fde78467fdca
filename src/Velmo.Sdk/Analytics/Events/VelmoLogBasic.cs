namespace Velmo.Sdk;

/// <summary>An event that may say at which level, and in which phase of it, it happened.</summary>
public abstract class VelmoLogBasic : BaseVelmoAnalyticLog
{
    private const int Absent = int.MinValue;

    public int level = Absent;
    public int phase = Absent;

    /// <summary>The text of the user property "level".</summary>
    public virtual string SetUserPropertyLevel => ParameterLevelValue.ToInvariant();

    public virtual int ParameterLevelValue => level;

    /// <summary>The parameters that every event of this kind begins with.</summary>
    public virtual List<LogParameter> BaseLogs() =>
    [
        .. When(ParameterLevelValue >= 0, new(ParameterEnum.level, ParameterLevelValue.ToInvariant())),
        .. When(phase >= 0, new(ParameterEnum.phase, phase)),
    ];

    /// <summary>The pair that says where in the game the player was. Both are sent even when unset.</summary>
    protected static LogParameter[] Where(string? location, string? screen) =>
        [new(ParameterEnum.location, location), new(ParameterEnum.screen, screen)];
}

/// <summary>An event that also names the game mode.</summary>
public abstract class VelmoLogBasicMode : VelmoLogBasic
{
    public const string ClassicMode = "classic";

    public string mode = ClassicMode;

    public override List<LogParameter> BaseLogs() => [.. base.BaseLogs(), .. IfAny(ParameterEnum.mode, mode)];
}
