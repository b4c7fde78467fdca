using Velmo.Engine;

namespace Velmo.Sdk;

/// <summary>What the start and the end of a level have in common.</summary>
public abstract class VelmoLogLevelStartEndBase : VelmoLogBasicMode
{
    private static readonly PerLaunch<IntegerSerializableDictionary2> StartCounts =
        new(() => IntegerSerializableDictionary2.Load("dict_log_level"));

    public string? continue_with;
    public int continue_times;
    public string? map_id;

    public static int UserPropertyLevel
    {
        get => FireBaseController.UserPropertyLevel;
        set => FireBaseController.UserPropertyLevel = value;
    }

    public static string UserPropertyMode
    {
        get => FireBaseController.UserPropertyMode;
        set => FireBaseController.UserPropertyMode = value;
    }

    /// <summary>"12" in the first phase of level 12, "12.3" in its third. Reading it makes an absent phase the first.</summary>
    public override string SetUserPropertyLevel
    {
        get
        {
            phase = Math.Max(phase, 1);
            return phase == 1 ? base.SetUserPropertyLevel : $"{base.SetUserPropertyLevel}.{phase}";
        }
    }

    /// <summary>How often each level has been started.</summary>
    protected static IntegerSerializableDictionary2 logDict => StartCounts.Value;

    public override List<LogParameter> BaseLogs() =>
    [
        .. base.BaseLogs(),
        .. IfAny(ParameterEnum.continue_with, continue_with),
        .. When(continue_times > 0, new(ParameterEnum.continue_times, continue_times)),
        .. IfAny(ParameterEnum.map_id, map_id),
    ];
}
