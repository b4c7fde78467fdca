using System.Globalization;
using System.Reflection;

namespace Velmo.Sdk.Attributes;

/// <summary>The names and values of an enumeration in declaration order, as a drop-down offers them.</summary>
public sealed class EnumList
{
    /// <param name="typeName">The full or the short name of one of the application's own enumerations.</param>
    public EnumList(string typeName)
    {
        TypeName = typeName;
        Reload(FindEnumeration(typeName));
    }

    public EnumList(BuiltInEnumType kind)
        : this(kind.ToString()) { }

    public EnumList(Type type)
    {
        TypeName = type.Name;
        Reload(type);
    }

    /// <summary>A made-up enumeration whose members are the prefix followed by 0, 1, 2 and so on.</summary>
    public EnumList(string prefix, int count)
    {
        Values = [.. Enumerable.Range(0, count)];
        Names = [.. Values.Select(value => prefix + value.ToInvariant())];
        Found = true;
    }

    public string TypeName { get; } = "";

    public IReadOnlyList<string> Names { get; private set; } = [];

    public int[] Values { get; private set; } = [];

    public bool Found { get; private set; }

    public static string GetName(string typeName, int value) => new EnumList(typeName).FindName(value) ?? "not found";

    public void Reload(Type? type)
    {
        if (type is null)
        {
            return;
        }

        Found = type.IsEnum;
        FieldInfo[] members = Found
            ? [.. type.GetFields(BindingFlags.Public | BindingFlags.Static).OrderBy(member => member.MetadataToken)]
            : [];
        Names = [.. members.Select(member => member.Name)];
        Values = [.. members.Select(ValueOf)];
    }

    public string GetName(int value) => Values.Length == 0 ? "ErrNotFound_" + TypeName : FindName(value) ?? "ErrNotFound";

    public string GetNameString(int value) => GetName(value);

    public string GetRawName(int value) => GetName(value);

    /// <summary>Whether two members share a value, so that a stored number can't tell them apart.</summary>
    public bool IsNotValid() => SdkExtenstions.HasDuplicate([.. Values]);

    private static int ValueOf(FieldInfo member) =>
        int.CreateTruncating((Int128)Convert.ToDecimal(member.GetRawConstantValue(), CultureInfo.InvariantCulture));

    private static Type? FindEnumeration(string name) =>
        OwnCode.Types.FirstOrDefault(type => type.IsEnum && (type.FullName == name || type.Name == name));

    private string? FindName(int value) => Array.IndexOf(Values, value) is >= 0 and var index ? Names[index] : null;
}
