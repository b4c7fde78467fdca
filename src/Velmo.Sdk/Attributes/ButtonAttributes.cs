namespace Velmo.Sdk.Attributes;

/// <summary>Buttons for methods that take no argument.</summary>
public sealed class MyButtonAttribute(string[] methodNames, string[]? buttonNames)
    : BaseButtonAttribute(methodNames, buttonNames)
{
    public MyButtonAttribute(params string[] methodNames)
        : this(methodNames, null) { }
}

/// <summary>Buttons for methods that take a text.</summary>
public sealed class MyButtonStringAttribute(string[] methodNames, string[]? buttonNames)
    : BaseButtonAttribute(methodNames, buttonNames)
{
    public MyButtonStringAttribute(params string[] methodNames)
        : this(methodNames, null) { }
}

/// <summary>Buttons for methods that take an object.</summary>
public sealed class MyButtonObjectAttribute(string[] methodNames, string[]? buttonNames)
    : BaseButtonAttribute(methodNames, buttonNames)
{
    public MyButtonObjectAttribute(params string[] methodNames)
        : this(methodNames, null) { }
}

/// <summary>Buttons for methods that take a point in space.</summary>
public sealed class MyButtonVector3Attribute(string[] methodNames, string[]? buttonNames)
    : BaseButtonAttribute(methodNames, buttonNames)
{
    public MyButtonVector3Attribute(params string[] methodNames)
        : this(methodNames, null) { }
}

/// <summary>Buttons for methods that take a switch.</summary>
public sealed class MyButtonToggleAttribute(string[] methodNames, string[]? buttonNames)
    : BaseButtonAttribute(methodNames, buttonNames)
{
    public MyButtonToggleAttribute(params string[] methodNames)
        : this(methodNames, null) { }
}

/// <summary>Buttons for methods that take a number.</summary>
public sealed class MyButtonFloatAttribute(string[] methodNames, string[]? buttonNames)
    : BaseButtonAttribute(methodNames, buttonNames)
{
    public MyButtonFloatAttribute(params string[] methodNames)
        : this(methodNames, null) { }
}

/// <summary>Buttons for methods that take a number from a slider.</summary>
public sealed class MyButtonFloatSliderAttribute(string[] methodNames, string[]? buttonNames)
    : BaseButtonAttribute(methodNames, buttonNames)
{
    public MyButtonFloatSliderAttribute(params string[] methodNames)
        : this(methodNames, null) { }
}

/// <summary>Buttons for methods that take a pair of whole numbers.</summary>
public sealed class MyButtonVector2IntAttribute(string[] methodNames, string[]? buttonNames)
    : BaseButtonAttribute(methodNames, buttonNames)
{
    public MyButtonVector2IntAttribute(params string[] methodNames)
        : this(methodNames, null) { }
}
