namespace Velmo.Sdk.Attributes;

/// <summary>Draws up to three fields of a record on one line.</summary>
public sealed class InLineAttribute : InspectorAttribute
{
    private const float NaturalWidth = -1;

    public InLineAttribute(string first, float firstElementWidth = NaturalWidth)
        : this([first], firstElementWidth) { }

    public InLineAttribute(string first, string second, float firstElementWidth = NaturalWidth)
        : this([first, second], firstElementWidth) { }

    public InLineAttribute(string first, string second, string third, float firstElementWidth = NaturalWidth)
        : this([first, second, third], firstElementWidth) { }

    private InLineAttribute(string[] names, float width) => (RelativePropertyNames, FirstElementWidth) = (names, width);

    public string[] RelativePropertyNames { get; }

    public float FirstElementWidth { get; }
}

/// <summary>Colours a field's label, and may add to its text.</summary>
public sealed class LabelColorAttribute(float r = 0.5f, float g = 0.5f, float b = 0.5f, string? addName = null)
    : InspectorAttribute
{
    public float R { get; } = r;

    public float G { get; } = g;

    public float B { get; } = b;

    public string? AddName { get; } = addName;
}

/// <summary>Puts a coloured heading above a field.</summary>
public sealed class LabelHeaderAttribute(string text, float r = 0.5f, float g = 0.5f, float b = 0.5f) : InspectorAttribute
{
    public string text { get; } = text;

    public float R { get; } = r;

    public float G { get; } = g;

    public float B { get; } = b;
}

/// <summary>Puts a dividing line above a field.</summary>
public sealed class SplitHeaderAttribute : InspectorAttribute;

/// <summary>Draws the fields of a referenced asset in place.</summary>
public sealed class ExposedAssetAttribute : InspectorAttribute;

/// <summary>Draws a text as a plain label.</summary>
public sealed class DisplayStringAsLabelAttribute : BrenikPropertyAttribute;

/// <summary>Draws a field greyed out.</summary>
public sealed class DisplayAsDisableAttribute : BrenikPropertyAttribute;
