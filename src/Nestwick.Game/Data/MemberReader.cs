using System.Collections;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Nestwick.Data;

/// <summary>
/// Fills a record from saved JSON one member at a time, so that a member that can't be read costs only itself: it
/// keeps the value that the record was created with, and everything else is kept. Inside lists and dictionaries the
/// same holds for each element: a bad element of a list becomes its type's default in its place, so that the ones
/// after it keep their positions, and a bad entry of a dictionary is left out.
/// </summary>
/// <remarks>
/// Whole numbers are read strictly, since a record that took <c>true</c> or a text for a count would take anything:
/// only a JSON number that is whole and within range is one, though it may be written as <c>5.0</c> or <c>7.77e2</c>.
/// Dictionary keys of an enum type are its member names, exactly as they are written.
/// </remarks>
internal sealed class MemberReader
{
    private const int LongestQuote = 40;

    /// <summary>Far deeper than any saved value is, and as deep as the JSON serializer reads by default.</summary>
    private const int DeepestValue = 64;

    private readonly List<string> losses = [];

    /// <summary>One line for each part of the saved text that could not be read, with where it was and what it held.</summary>
    public IReadOnlyList<string> Losses => losses;

    /// <summary>Sets every saved field of the record for which the object has a readable member.</summary>
    /// <param name="saved">Read with no limit on depth: a member nested deeper than any saved value is turned away here.</param>
    public void Populate(object record, JObject saved)
    {
        // Such a member is damage whatever its name, and must never reach code that walks it recursively.
        var tooDeep = saved.Properties().Where(member => IsNestedDeeperThan(member.Value, DeepestValue)).ToHashSet();
        losses.AddRange(tooDeep.Select(member => $"{member.Name} is nested too deeply"));

        var fields = record.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance);
        foreach (var field in fields.Where(field => field.GetCustomAttribute<JsonIgnoreAttribute>() is null))
        {
            // Missing and null members keep what the record was created with, as the JSON serializer would leave them.
            if (saved.Property(field.Name, StringComparison.OrdinalIgnoreCase) is { Value.Type: not JTokenType.Null } member
                && !tooDeep.Contains(member)
                && TryRead(member.Value, field.FieldType, field.Name, out var value))
            {
                field.SetValue(record, value);
            }
        }
    }

    private static bool IsNestedDeeperThan(JToken value, int deepest)
    {
        var pending = new Stack<(JToken Token, int Depth)>([(value, 1)]);
        while (pending.TryPop(out var next))
        {
            if (next.Depth > deepest)
            {
                return true;
            }

            if (next.Token is JContainer container)
            {
                foreach (var child in container.Children())
                {
                    pending.Push((child, next.Depth + 1));
                }
            }
        }

        return false;
    }

    private static object? DefaultOf(Type type) => type.IsValueType ? Activator.CreateInstance(type) : null;

    private static bool IsGeneric(Type type, Type definition) => type.IsGenericType && type.GetGenericTypeDefinition() == definition;

    private static object? ReadWholeNumber(JToken token, out string? fault)
    {
        fault = null;
        switch (token)
        {
            case JValue { Type: JTokenType.Integer, Value: long number } when number is >= int.MinValue and <= int.MaxValue:
                return (int)number;
            case JValue { Type: JTokenType.Float } value
                when value.ToObject<double>() is var number && double.IsInteger(number) && number is >= int.MinValue and <= int.MaxValue:
                return (int)number;
            default:
                fault = "is no whole number that fits";
                return null;
        }
    }

    private static object? ReadAsSerializerWould(JToken token, Type type, out string? fault)
    {
        fault = null;
        try
        {
            return token.ToObject(type);
        }
        catch (Exception failure) when (failure is JsonException or FormatException or InvalidCastException or OverflowException
            or ArgumentException)
        {
            fault = $"is no {type.Name}: {failure.Message}";
            return null;
        }
    }

    private static bool TryReadKey(string name, Type type, out object? key)
    {
        key = type == typeof(string) ? name : null;
        if (type.IsEnum && Enum.TryParse(type, name, ignoreCase: false, out var member) && Enum.GetName(type, member!) == name)
        {
            key = member;
        }

        return key is not null;
    }

    private static string Quote(JToken token)
    {
        var text = token.ToString(Formatting.None);
        return text.Length <= LongestQuote ? text : $"{text[..LongestQuote]}…";
    }

    private bool TryRead(JToken token, Type type, string path, out object? value)
    {
        string? fault;
        if (type == typeof(int))
        {
            value = ReadWholeNumber(token, out fault);
        }
        else if (IsGeneric(type, typeof(List<>)))
        {
            value = ReadList(token, type, path, out fault);
        }
        else if (IsGeneric(type, typeof(Dictionary<,>)))
        {
            value = ReadDictionary(token, type, path, out fault);
        }
        else
        {
            value = ReadAsSerializerWould(token, type, out fault);
        }

        if (fault is not null)
        {
            losses.Add($"{path} {fault}: {Quote(token)}");
        }

        return fault is null;
    }

    private IList? ReadList(JToken token, Type type, string path, out string? fault)
    {
        fault = token is JArray ? null : "is no list";
        if (token is not JArray elements)
        {
            return null;
        }

        var list = (IList)Activator.CreateInstance(type)!;
        var elementType = type.GetGenericArguments()[0];
        foreach (var (element, index) in elements.Select((element, index) => (element, index)))
        {
            list.Add(element.Type != JTokenType.Null && TryRead(element, elementType, $"{path}[{index}]", out var value)
                ? value
                : DefaultOf(elementType));
        }

        return list;
    }

    private IDictionary? ReadDictionary(JToken token, Type type, string path, out string? fault)
    {
        fault = token is JObject ? null : "is no object";
        if (token is not JObject entries)
        {
            return null;
        }

        var dictionary = (IDictionary)Activator.CreateInstance(type)!;
        var (keyType, valueType) = (type.GetGenericArguments()[0], type.GetGenericArguments()[1]);
        foreach (var entry in entries.Properties())
        {
            var entryPath = $"{path}.{entry.Name}";
            if (!TryReadKey(entry.Name, keyType, out var key))
            {
                losses.Add($"{entryPath} is no known {keyType.Name}");
            }
            else if (entry.Value.Type == JTokenType.Null)
            {
                dictionary[key!] = DefaultOf(valueType);
            }
            else if (TryRead(entry.Value, valueType, entryPath, out var value))
            {
                dictionary[key!] = value;
            }
        }

        return dictionary;
    }
}
