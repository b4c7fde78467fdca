namespace Velmo.Sdk;

/// <summary>An event whose name is made up at run time.</summary>
public sealed class CustomVelmoLog(string name, List<LogParameter>? logs = null) : BaseVelmoAnalyticLog
{
    public CustomVelmoLog(velmo_log_enum name, List<LogParameter>? logs = null)
        : this(name.ToString(), logs)
    {
    }

    public override string EventName => name;

    public override List<LogParameter>? GetParameters() => logs;
}
