using Velmo.Sdk;

/// <summary>
/// A parameter of the events that the kernel and the ads service send directly. A bool is sent as "True" or "False", which
/// dashboards rely on. Inside the SDK's namespaces its name is <c>global::LogParameter</c>.
/// </summary>
public sealed class LogParameter : LogParameterBase
{
    public LogParameter(ParameterEnum name, string? value, int order = 0) : base(name.ToString(), value, order) { }
    public LogParameter(ParameterEnum name, bool value, int order = 0) : base(name.ToString(), value, order) { }
    public LogParameter(ParameterEnum name, int value, int order = 0) : base(name.ToString(), value, order) { }
    public LogParameter(ParameterEnum name, float value, int order = 0) : base(name.ToString(), value, order) { }
    public LogParameter(string name, string? value, int order = 0) : base(name, value, order) { }
    public LogParameter(string name, bool value, int order = 0) : base(name, value, order) { }
    public LogParameter(string name, int value, int order = 0) : base(name, value, order) { }
    public LogParameter(string name, float value, int order = 0) : base(name, value, order) { }

    private protected override string Spell(bool flag) => flag.ToString();
}
