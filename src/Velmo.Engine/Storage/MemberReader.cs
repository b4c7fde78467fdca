using System.Collections;
using System.Globalization;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Velmo.Engine;

/// <summary>
/// Fills a record from saved JSON one member at a time, so that a member that can't be read costs only itself: it
/// keeps the value that the record was created with, and everything else is kept. Inside lists, dictionaries and nested
/// records the same holds for each element: a bad element of a list becomes its type's default in its place, so that the
/// ones after it keep their positions, and a bad entry of a dictionary is left out.
/// </summary>
/// <remarks>
/// The members are those that the JSON serializer writes, under the names that it writes them. Whole numbers are read
/// strictly, since a record that took <c>true</c> or a text for a count would take anything: only a JSON number that is
/// whole and within range is one, though it may be written as <c>5.0</c> or <c>7.77e2</c>. Dictionary keys of an enum
/// type are its member names, exactly as they are written.
/// </remarks>
public sealed class MemberReader
{
    private const int LongestQuote = 40;

    /// <summary>Far deeper than any saved value is, and as deep as the JSON serializer reads by default.</summary>
    private const int DeepestValue = 64;

    private static readonly IContractResolver Contracts = JsonSerializer.CreateDefault().ContractResolver;

    private readonly List<string> losses = [];

    /// <summary>One line for each part of the saved text that could not be read, with where it was and what it held.</summary>
    public IReadOnlyList<string> Losses => losses;

    /// <summary>Sets every saved member of the record for which the text has a readable value.</summary>
    /// <param name="saved">Read with no limit on depth: a member nested deeper than any saved value is turned away here.</param>
    public void Populate(object record, JObject saved)
    {
        // Such a member is damage whatever its name, and must never reach code that walks it recursively.
        var tooDeep = saved.Properties().Where(member => IsNestedDeeperThan(member.Value, DeepestValue)).ToHashSet();
        losses.AddRange(tooDeep.Select(member => $"{member.Name} is nested too deeply"));
        Fill(record, (JsonObjectContract)Contracts.ResolveContract(record.GetType()), saved, path: "", tooDeep);
    }

    /// <summary>Reads a whole saved value as a member of that type is read: a record member by member.</summary>
    /// <returns>Whether the value itself could be read; the parts of it that could not are among the losses.</returns>
    public bool TryRead(JToken saved, Type type, out object? value)
    {
        if (saved is JObject members && RecordContract(type) is { } contract)
        {
            value = Created(contract);
            Populate(value, members);
            return true;
        }

        if (IsNestedDeeperThan(saved, DeepestValue))
        {
            losses.Add("it is nested too deeply");
            value = null;
            return false;
        }

        return TryRead(saved, type, path: "it", out value);
    }

    /// <summary>How a type is read member by member, when it is a record that can be created empty.</summary>
    private static JsonObjectContract? RecordContract(Type type)
    {
        var contract = type.IsValueType ? null : Contracts.ResolveContract(type) as JsonObjectContract;
        return contract is { Converter: null, DefaultCreator: not null } ? contract : null;
    }

    /// <summary>A new record as its own constructor makes it: what a member that can't be read keeps.</summary>
    /// <remarks>The serializer makes a record of fields without running its constructor, which would leave lists null.</remarks>
    private static object Created(JsonObjectContract contract) =>
        contract.CreatedType.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)
            is { } constructor
            ? constructor.Invoke(null)
            : contract.DefaultCreator!();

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

    private static object? ReadWholeNumber(JToken token, Type type, out string? fault)
    {
        var (lowest, highest) = type == typeof(int) ? (int.MinValue, int.MaxValue) : (long.MinValue, long.MaxValue);
        decimal? number = token switch
        {
            JValue { Type: JTokenType.Integer, Value: long whole } => whole,
            JValue { Type: JTokenType.Float, Value: double fraction } when double.IsFinite(fraction)
                && Math.Abs(fraction) < (double)decimal.MaxValue => (decimal)fraction,
            JValue { Type: JTokenType.Float, Value: decimal fraction } => fraction,
            _ => null,
        };

        fault = number is { } found && decimal.IsInteger(found) && found >= lowest && found <= highest
            ? null
            : "is no whole number that fits";
        return fault is null ? Convert.ChangeType(number, type, CultureInfo.InvariantCulture) : null;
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

    private void Fill(object record, JsonObjectContract contract, JObject saved, string path, IReadOnlySet<JProperty> skipped)
    {
        foreach (var property in contract.Properties.Where(property => !property.Ignored && property.Writable))
        {
            // Missing and null members keep what the record was created with, as the JSON serializer would leave them.
            var member = saved.Property(property.PropertyName!, StringComparison.OrdinalIgnoreCase);
            if (member is { Value.Type: not JTokenType.Null }
                && !skipped.Contains(member)
                && TryRead(member.Value, property.PropertyType!, path + property.PropertyName, out var value))
            {
                property.ValueProvider!.SetValue(record, value);
            }
        }
    }

    private bool TryRead(JToken token, Type type, string path, out object? value)
    {
        string? fault;
        if (type == typeof(int) || type == typeof(long))
        {
            value = ReadWholeNumber(token, type, out fault);
        }
        else if (IsGeneric(type, typeof(List<>)))
        {
            value = ReadList(token, type, path, out fault);
        }
        else if (IsGeneric(type, typeof(Dictionary<,>)))
        {
            value = ReadDictionary(token, type, path, out fault);
        }
        else if (RecordContract(type) is { } contract)
        {
            value = ReadRecord(token, contract, path, out fault);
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

    private object? ReadRecord(JToken token, JsonObjectContract contract, string path, out string? fault)
    {
        fault = token is JObject ? null : "is no object";
        if (token is not JObject members)
        {
            return null;
        }

        var record = Created(contract);
        Fill(record, contract, members, $"{path}.", skipped: new HashSet<JProperty>());
        return record;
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
