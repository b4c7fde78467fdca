namespace Velmo.Sdk.Attributes;

/// <summary>An annotation that tells an editor how to draw a field or class. At run time it only keeps its arguments.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Class, AllowMultiple = true)]
public abstract class InspectorAttribute : Attribute;

/// <summary>An annotation whose field's label may be coloured.</summary>
public abstract class BrenikPropertyAttribute(int color = BrenikPropertyAttribute.NoColor) : InspectorAttribute
{
    public const int NoColor = -1;

    public int LabelColor { get; } = color;
}

/// <summary>A row of buttons that call methods of the inspected object.</summary>
/// <param name="buttonNames">The captions; without them each button shows its method's name.</param>
public abstract class BaseButtonAttribute(string[] methodNames, string[]? buttonNames = null) : InspectorAttribute
{
    public string[] MethodNames { get; } = methodNames;

    public string[] ButtonNames { get; } = buttonNames ?? methodNames;
}

/// <summary>A row of buttons kept in a field, so that it can change while the object is inspected.</summary>
public sealed class ButtonInspectorList(string[] methodNames, string[]? buttonNames)
{
    public ButtonInspectorList(params string[] methodNames)
        : this(methodNames, null) { }

    public string[] MethodNames { get; set; } = methodNames;

    public string[] ButtonNames { get; set; } = buttonNames ?? methodNames;
}
