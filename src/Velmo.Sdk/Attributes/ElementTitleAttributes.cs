namespace Velmo.Sdk.Attributes;

/// <summary>Titles each element of a list with one of its fields.</summary>
public sealed class ArrayElementTitleAttribute(string elementTitleVar) : InspectorAttribute
{
    public string varName { get; } = elementTitleVar;
}

/// <inheritdoc cref="ArrayElementTitleAttribute"/>
public sealed class ArrayElementTitleVelmoSdkAttribute(string elementTitleVar) : InspectorAttribute
{
    public string varName { get; } = elementTitleVar;
}

/// <summary>Titles each element of a list with the name that its key field holds.</summary>
public sealed class ArrayElementTitleByNameAttribute(string keyVarName) : InspectorAttribute
{
    public string KeyVarName { get; } = keyVarName;
}

/// <summary>Titles each element of a list with the enumeration member that its key field holds.</summary>
public sealed class ArrayElementIndexTitleAttribute(string keyVarName, string enumName, string? indexVarName = null)
    : InspectorAttribute
{
    public ArrayElementIndexTitleAttribute(string keyVarName, BuiltInEnumType kind, string? indexVarName = null)
        : this(keyVarName, kind.ToString(), indexVarName) { }

    /// <summary>For fields of nested records, each given as the path that leads to it.</summary>
    public ArrayElementIndexTitleAttribute(string[] keyVarNames, string enumName, string[]? indexVarNames = null)
        : this(string.Join('.', keyVarNames), enumName, indexVarNames is null ? null : string.Join('.', indexVarNames)) { }

    public ArrayElementIndexTitleAttribute(string[] keyVarNames, BuiltInEnumType kind, string[]? indexVarNames = null)
        : this(keyVarNames, kind.ToString(), indexVarNames) { }

    public string KeyVarName { get; } = keyVarName;

    public string? IndexVarName { get; } = indexVarName;

    public EnumList EnumList { get; } = new(enumName);
}

/// <summary>Titles each element of a list with the enumeration member whose value is the element's position.</summary>
public sealed class ArrayElementIndexTitleAttribute2(string enumName) : InspectorAttribute
{
    public ArrayElementIndexTitleAttribute2(BuiltInEnumType kind)
        : this(kind.ToString()) { }

    public EnumList enumList { get; } = new(enumName);
}
