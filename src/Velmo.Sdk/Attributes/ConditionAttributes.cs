// These annotations take a colour so that they can be swapped with the plain ones, but their labels stay uncoloured.
#pragma warning disable CS9113

namespace Velmo.Sdk.Attributes;

/// <summary>Draws an integer as a member of one of several enumerations, chosen by the value of another field.</summary>
public abstract class IndexAsEnumConditionBaseAttribute(string propertyToCheck, object[] compareValues, EnumList[] enumList)
    : BrenikPropertyAttribute
{
    public string PropertyToCheck { get; } = propertyToCheck;

    public object[] CompareValues { get; } = compareValues;

    /// <summary>The enumeration that goes with each of the <see cref="CompareValues"/>.</summary>
    public EnumList[] EnumList { get; } = enumList;
}

/// <summary>Chooses among enumerations given by name.</summary>
public sealed class IndexAsEnumMultipleAttribute(
    object[] compareValues, string[] enumNames, string propertyToCheck, int color = BrenikPropertyAttribute.NoColor)
    : IndexAsEnumConditionBaseAttribute(propertyToCheck, compareValues, [.. enumNames.Select(name => new EnumList(name))]);

/// <summary>Chooses among numbered lists, each given as a prefix and a count.</summary>
public sealed class IndexAsEnumMultipleNameAttribute(
    object[] compareValues, string[] prefixes, int[] counts, string propertyToCheck, int color = BrenikPropertyAttribute.NoColor)
    : IndexAsEnumConditionBaseAttribute(
        propertyToCheck, compareValues, [.. prefixes.Zip(counts, (prefix, count) => new EnumList(prefix, count))]);

/// <summary>Draws an integer as an enumeration only while another field has one of the given values.</summary>
public sealed class IndexAsEnumConditionAttribute(
    string propertyToCheck, object[] compareValues, string[] enumNames, int color = BrenikPropertyAttribute.NoColor)
    : BrenikPropertyAttribute
{
    public string PropertyToCheck { get; } = propertyToCheck;

    public object[] CompareValues { get; } = compareValues;

    public EnumList[] EnumLists { get; } = [.. enumNames.Select(name => new EnumList(name))];
}

/// <summary>Draws an integer as a set of flags only while another field has one of the given values.</summary>
public sealed class IndexAsEnumFlagConditionAttribute(
    object[] compareValues, string[] enumNames, string propertyToCheck, int color = BrenikPropertyAttribute.NoColor)
    : BrenikPropertyAttribute
{
    public object[] CompareValues { get; } = compareValues;

    public EnumList[] EnumList { get; } = [.. enumNames.Select(name => new EnumList(name))];

    public string PropertyToCheck { get; } = propertyToCheck;
}

/// <summary>Shows a field only while another is set, or has one of the given values.</summary>
public sealed class ConditionalFieldAttribute(
    string propertyToCheck, object[]? compareValues = null, bool reverse = false, bool enable = true) : InspectorAttribute
{
    public ConditionalFieldAttribute(string propertyToCheck, object compareValue, bool reverse = false, bool enable = true)
        : this(propertyToCheck, [compareValue], reverse, enable) { }

    public string PropertyToCheck { get; } = propertyToCheck;

    public object[]? CompareValues { get; } = compareValues;

    public bool Reverse { get; } = reverse;

    public bool Enable { get; } = enable;
}

/// <summary>Labels a field by the value of another.</summary>
public sealed class ConditionLabelAttribute(string propertyToCheck, object[] conditions, string[] labels) : InspectorAttribute
{
    public string PropertyToCheck { get; } = propertyToCheck;

    public object[] Conditions { get; } = conditions;

    public string[] Labels { get; } = labels;
}
