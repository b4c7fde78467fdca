namespace Velmo.Sdk.Attributes;

/// <summary>Where the enumeration of an <see cref="IndexByBuiltInEnumAttribute"/> is named.</summary>
public enum EnumFindBy
{
    BuiltInEnumType,
    Name,
}

/// <summary>Draws an integer as a drop-down of the members of one or more enumerations.</summary>
public class IndexAsEnumAttribute(string[] enumNames, int color = BrenikPropertyAttribute.NoColor)
    : BrenikPropertyAttribute(color)
{
    public IndexAsEnumAttribute(BuiltInEnumType[] kinds, int color = NoColor)
        : this([.. kinds.Select(NameOf)], color) { }

    public IndexAsEnumAttribute(string enumName, bool disable = false, int color = NoColor)
        : this([enumName], color) => Disable = disable;

    public IndexAsEnumAttribute(BuiltInEnumType kind, bool disable = false, int color = NoColor)
        : this(NameOf(kind), disable, color) { }

    /// <summary>An entry is absent where no enumeration was named.</summary>
    public EnumList?[] EnumList { get; } = [.. enumNames.Select(name => string.IsNullOrEmpty(name) ? null : new EnumList(name))];

    public bool Disable { get; }

    private static string NameOf(BuiltInEnumType kind) => kind == BuiltInEnumType.NONE ? "" : kind.ToString();
}

/// <inheritdoc cref="IndexAsEnumAttribute"/>
public sealed class IndexAsEnumVelmoSdkAttribute : IndexAsEnumAttribute
{
    public IndexAsEnumVelmoSdkAttribute(string[] enumNames, int color = NoColor)
        : base(enumNames, color) { }

    public IndexAsEnumVelmoSdkAttribute(BuiltInEnumType[] kinds, int color = NoColor)
        : base(kinds, color) { }

    public IndexAsEnumVelmoSdkAttribute(string enumName, bool disable = false, int color = NoColor)
        : base(enumName, disable, color) { }

    public IndexAsEnumVelmoSdkAttribute(BuiltInEnumType kind, bool disable = false, int color = NoColor)
        : base(kind, disable, color) { }
}

/// <summary>Draws an integer as a set of an enumeration's flags.</summary>
public sealed class IndexAsEnumFlagAttribute(string enumName, int color = BrenikPropertyAttribute.NoColor)
    : BrenikPropertyAttribute(color)
{
    public IndexAsEnumFlagAttribute(BuiltInEnumType kind, int color = NoColor)
        : this(kind.ToString(), color) { }

    public EnumList EnumList { get; } = new(enumName);
}

/// <summary>Draws an observable integer as a set of an enumeration's flags.</summary>
public sealed class IntRxAsEnumFlagAttribute(string enumName, int color = BrenikPropertyAttribute.NoColor)
    : BrenikPropertyAttribute(color)
{
    public IntRxAsEnumFlagAttribute(BuiltInEnumType kind, int color = NoColor)
        : this(kind.ToString(), color) { }

    public EnumList EnumList { get; } = new(enumName);
}

/// <summary>Draws an observable integer as a drop-down of an enumeration's members.</summary>
public sealed class IntRxAsEnumAttribute(string enumName, int color = BrenikPropertyAttribute.NoColor)
    : BrenikPropertyAttribute(color)
{
    public IntRxAsEnumAttribute(BuiltInEnumType kind, int color = NoColor)
        : this(kind.ToString(), color) { }

    public EnumList EnumList { get; } = new(enumName);
}

/// <summary>Draws an integer as a member of the enumeration that another field holds.</summary>
public sealed class IndexAsEnumFromPropertyAttribute(string propertyToCheck) : BrenikPropertyAttribute
{
    public string PropertyToCheck { get; } = propertyToCheck;
}

/// <summary>Draws an integer as a member of the enumeration that another field names.</summary>
public sealed class IndexByBuiltInEnumAttribute(
    string propertyToCheck, EnumFindBy enumFindBy = EnumFindBy.BuiltInEnumType, int color = BrenikPropertyAttribute.NoColor)
    : BrenikPropertyAttribute(color)
{
    public string PropertyToCheck { get; } = propertyToCheck;

    public EnumFindBy EnumFindBy { get; } = enumFindBy;
}

/// <summary>Marks a field as the parameter of the index that another field holds.</summary>
public sealed class IndexParam(string indexPropertyName) : BrenikPropertyAttribute
{
    public string IndexPropertyName { get; } = indexPropertyName;
}

/// <summary>Offers to edit a point while the field holds a certain member.</summary>
public sealed class EditEnumPointAttribute(int valueIndex, string pointPropertyName = "point") : BrenikPropertyAttribute
{
    public int ValueIndex { get; } = valueIndex;

    public string PointPropertyName { get; } = pointPropertyName;
}

/// <summary>Draws a pair of a number and a text as one enumeration key.</summary>
public sealed class IntStringAsEnumKeyAttribute : BrenikPropertyAttribute;
