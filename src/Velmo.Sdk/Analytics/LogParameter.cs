/*
 * Gives the typed events their parameters, where the type of the value decides how it is sent. The
 * constructors hand a key and a value to LogParameterBase, which builds the back-end parameter at
 * once: an int as a long, a float as a double, anything else as text. Code in Velmo.Sdk finds this
 * class by its plain name before the one in the global namespace.
 */
using Velmo.Sdk;

namespace Velmo;

/// <summary>A parameter of a typed event. A bool is sent as "true" or "false".</summary>
public sealed class LogParameter : LogParameterBase
{
    public LogParameter(ParameterEnum name, string? value, int order = 0) : base(name.ToString(), value, order) { }
    public LogParameter(ParameterEnum name, bool value, int order = 0) : base(name.ToString(), value, order) { }
    public LogParameter(ParameterEnum name, int value, int order = 0) : base(name.ToString(), value, order) { }
    /// <summary>
    /// A long argument also lands here by implicit conversion, and a large one loses its low
    /// digits.
    /// </summary>
    public LogParameter(ParameterEnum name, float value, int order = 0) : base(name.ToString(), value, order) { }
    public LogParameter(string name, string? value, int order = 0) : base(name, value, order) { }
    public LogParameter(string name, bool value, int order = 0) : base(name, value, order) { }
    public LogParameter(string name, int value, int order = 0) : base(name, value, order) { }
    public LogParameter(string name, float value, int order = 0) : base(name, value, order) { }

    /// <summary>Takes whichever of the values <paramref name="type"/> names.</summary>
    public LogParameter(string name, bool boolValue, int intValue, float floatValue, string? stringValue, ParamType type)
        : base(name, Choose(type, boolValue, intValue, floatValue, stringValue), 0)
    {
    }

    public string? GetValueAsString() => ValueText;

    /// <summary>Such as "level:Int:3".</summary>
    public string GetDisplay() => $"{stringKey}:{type.ToString()[..^"Type".Length]}:{Value}";

    /// <summary>Such as "level:3".</summary>
    public string GetDisplayMinify() => $"{stringKey}:{Value}";

    /// <summary>Such as "IntType:3".</summary>
    public string GetLog() => $"{type}:{Value}";

    /// <summary>
    /// The base constructor calls this while it builds Param, so it must not depend on state set in
    /// a constructor of this class.
    /// </summary>
    private protected override string Spell(bool flag) => flag ? "true" : "false";

    /// <summary>
    /// Returns an object so that the value keeps its own type, from which the base works out the
    /// ParamType again: 3 under IntType stays an int.
    /// </summary>
    private static object? Choose(ParamType type, bool flag, int whole, float real, string? text) => type switch
    {
        ParamType.BooleanType => flag,
        ParamType.StringType => text,
        ParamType.IntType => whole,
        ParamType.FloatType => real,
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };
}
