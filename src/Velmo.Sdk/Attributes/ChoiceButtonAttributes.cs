namespace Velmo.Sdk.Attributes;

/// <summary>Buttons for methods that take a whole number, which may be picked from an enumeration.</summary>
public sealed class MyButtonIntAttribute(string[] methodNames, string[]? buttonNames)
    : BaseButtonAttribute(methodNames, buttonNames)
{
    public MyButtonIntAttribute(params string[] methodNames)
        : this(methodNames, buttonNames: null) { }

    public MyButtonIntAttribute(string enumName, string[] methodNames, string[]? buttonNames)
        : this(methodNames, buttonNames) => enumList = new EnumList(enumName);

    public MyButtonIntAttribute(string enumName, string[] methodNames)
        : this(enumName, methodNames, null) { }

    public MyButtonIntAttribute(BuiltInEnumType kind, string[] methodNames, string[]? buttonNames)
        : this(kind.ToString(), methodNames, buttonNames) { }

    public MyButtonIntAttribute(BuiltInEnumType kind, params string[] methodNames)
        : this(kind, methodNames, null) { }

    public EnumList? enumList { get; }
}

/// <summary>One button for each of a list of arguments to the same method.</summary>
public sealed class MyButtonIntParameterPresetAttribute(string methodName, string prefix, int[] parameter, string[]? names = null)
    : BaseButtonAttribute([methodName])
{
    public MyButtonIntParameterPresetAttribute(string methodName, string enumName)
        : this(methodName, new EnumList(enumName)) { }

    public MyButtonIntParameterPresetAttribute(string methodName, Type enumType)
        : this(methodName, new EnumList(enumType)) { }

    private MyButtonIntParameterPresetAttribute(string methodName, EnumList members)
        : this(methodName, "", members.Values, [.. members.Names]) { }

    public string Prefix { get; } = prefix;

    public int[] Parameter { get; } = parameter;

    public string[]? Names { get; } = names;
}

/// <summary>Buttons that page through a list, or through as many pages as a field counts.</summary>
public sealed class MyButtonIntPageSelectAttribute(string[] methodNames, string[]? buttonNames, string nameOfListOrCountProperty)
    : BaseButtonAttribute(methodNames, buttonNames)
{
    public MyButtonIntPageSelectAttribute(string methodName, string nameOfListOrCountProperty)
        : this([methodName], null, nameOfListOrCountProperty) { }

    public MyButtonIntPageSelectAttribute(string firstMethod, string secondMethod, string nameOfListOrCountProperty)
        : this([firstMethod, secondMethod], null, nameOfListOrCountProperty) { }

    public string NameOfListOrCountProperty { get; } = nameOfListOrCountProperty;
}

/// <summary>One button for each number of a range.</summary>
public sealed class MyButtonRangeAttribute(
    int[]? colors, int from, int to, string methodName, string[]? names = null, string prefix = "", string label = "")
    : BaseButtonAttribute([methodName])
{
    public MyButtonRangeAttribute(
        int from, int to, string methodName, string[]? names = null, string prefix = "", string label = "")
        : this(null, from, to, methodName, names, prefix, label) { }

    public int From { get; } = from;

    public int To { get; } = to;

    public string Prefix { get; } = prefix;

    public string[]? Names { get; } = names;

    public string Label { get; } = label;

    public int[]? Colors { get; } = colors;
}

/// <summary>Draws a switch as a button whose caption tells its state.</summary>
public sealed class MyButtonToggleSelfAttribute(string whenOn, string whenOff) : InspectorAttribute
{
    public string WhenOn { get; } = whenOn;

    public string WhenOff { get; } = whenOff;
}

/// <summary>Draws an enumeration as one button for each member.</summary>
public sealed class MyButtonToggleEnumSelfAttribute : InspectorAttribute
{
    public MyButtonToggleEnumSelfAttribute(Type enumType)
    {
        var members = new EnumList(enumType);
        (Parameter, Names) = (members.Values, [.. members.Names]);
    }

    public string Prefix { get; } = "";

    public int[] Parameter { get; }

    public string[] Names { get; }
}
