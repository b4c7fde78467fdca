using Velmo.Sdk.Ports;

namespace Velmo.Sdk;

/// <summary>Which of a parameter's values counts.</summary>
public enum ParamType
{
    BooleanType,
    StringType,
    IntType,
    FloatType,
}

/// <summary>A named value of an event. The two kinds of parameter differ in how they spell a bool.</summary>
public abstract class LogParameterBase
{
    private protected LogParameterBase(string name, object? value, int order)
    {
        (stringKey, Value, this.order) = (name, value, order);
        Param = CreateFirebaseParam();
    }

    public string stringKey { get; }

    /// <summary>A weight for callers that sort. Parameters are sent in the order of their list.</summary>
    public int order { get; }

    public string? stringValue => Value as string;

    public bool boolValue => Value is true;

    public int intValue => Value as int? ?? 0;

    public float floatValue => Value as float? ?? 0;

    public ParamType type => Value switch
    {
        bool => ParamType.BooleanType,
        int => ParamType.IntType,
        float => ParamType.FloatType,
        _ => ParamType.StringType,
    };

    /// <summary>The parameter as the analytics back-end takes it.</summary>
    public EventParameter Param { get; }

    internal string? ValueText => Value switch
    {
        bool flag => Spell(flag),
        IFormattable number => number.ToInvariant(),
        _ => stringValue,
    };

    private protected object? Value { get; }

    public EventParameter CreateFirebaseParam() => Value switch
    {
        int number => new EventParameter(stringKey, (long)number),
        float number => new EventParameter(stringKey, (double)number),
        _ => new EventParameter(stringKey, ValueText),
    };

    private protected abstract string Spell(bool flag);
}
