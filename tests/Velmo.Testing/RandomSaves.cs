using System.Collections;
using System.Globalization;
using System.Numerics;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;
using Velmo.Engine;

namespace Velmo.Testing;

/// <summary>
/// Saves made at random from a seed, the same for the same seed: a record of any saved type filled in every member, and
/// texts that are damaged anywhere, in any way. They find a kind of fault where a list of cases finds only the ones listed.
/// </summary>
public sealed class RandomSaves(int seed)
{
    private const int MostElements = 3;

    /// <summary>Deeper than any saved value may nest, so that damage that deep is made too.</summary>
    private const int Deepest = 70;

    private static readonly IContractResolver Contracts = JsonSerializer.CreateDefault().ContractResolver;

    private static readonly string[] Texts = ["", "Wren", "1", "-1", "0.5", "Floor", "null", "ü ✓", "\"", "a\r\nb", "\u0000"];

    private static readonly JToken[] Numbers =
    [
        0, 1, -1, -5, 7, int.MaxValue, int.MinValue, 2147483648L, long.MaxValue, long.MinValue, new JValue(new BigInteger(ulong.MaxValue) * 10),
        0.5, 2.5, -0.0, 1e-300, 1e300, 5.0, 7.77e2, 1.50m, double.NaN, double.PositiveInfinity,
    ];

    /// <summary>Stands for <see cref="AbyssText"/> until the text is written.</summary>
    private const string Abyss = "(abyss)";

    private static readonly string AbyssText = new string('[', 100_000) + new string(']', 100_000);

    private readonly Random random = new(seed);

    /// <summary>A value of the type with something in each member and element: whole numbers at their limits too.</summary>
    /// <exception cref="NotSupportedException">The type holds a kind of value that is not made here yet.</exception>
    public object? Filled(Type type) => Filled(type, depth: 0, isCount: false);

    /// <param name="isCount">The value is marked as a count, whose whole numbers are never below zero in a sound save.</param>
    private object? Filled(Type type, int depth, bool isCount)
    {
        if (Nullable.GetUnderlyingType(type) is { } underlying)
        {
            return random.Next(4) == 0 ? null : Filled(underlying, depth, isCount);
        }

        if (type.IsEnum)
        {
            var named = Enum.GetValues(type);
            return random.Next(5) == 0 ? Enum.ToObject(type, 9) : named.GetValue(random.Next(named.Length));
        }

        if (Simple(type) is { } simple)
        {
            return isCount && Convert.ToDecimal(simple, CultureInfo.InvariantCulture) < 0
                ? Convert.ChangeType(0, type, CultureInfo.InvariantCulture)
                : simple;
        }

        return Contracts.ResolveContract(type) switch
        {
            JsonDictionaryContract dictionary => FilledDictionary(type, dictionary, depth, isCount),
            JsonArrayContract list => FilledList(type, list, depth, isCount),
            JsonObjectContract record when !type.IsValueType => FilledRecord(type, record, depth),
            _ => throw new NotSupportedException($"No {type} is made at random yet: add it here."),
        };
    }

    /// <summary>Any JSON value at all, and now and then one nested deeper than a save may be.</summary>
    /// <param name="names">Names that the object members are given as often as others, such as the record's own.</param>
    public JToken Any(IReadOnlyList<string> names, int depth = 0)
    {
        if (depth == 0 && random.Next(40) == 0)
        {
            JToken deep = new JArray();
            for (var level = 0; level < Deepest; level++)
            {
                deep = random.Next(2) == 0 ? new JArray(deep) : new JObject { [Pick(names)] = deep };
            }

            return deep;
        }

        return (depth > 4 ? random.Next(4) : random.Next(7)) switch
        {
            0 => JValue.CreateNull(),
            1 => new JValue(random.Next(2) == 0),
            2 => Numbers[random.Next(Numbers.Length)].DeepClone(),
            3 => new JValue(Texts[random.Next(Texts.Length)]),
            4 or 5 => new JArray(Enumerable.Range(0, random.Next(MostElements + 1)).Select(_ => Any(names, depth + 1))),
            _ => Object(names, depth),
        };
    }

    /// <summary>
    /// The saved text with one part of it, or the whole, given another value: now and then one nested so deeply that anything
    /// that walks it recursively overflows the stack.
    /// </summary>
    public string Damaged(JToken sound, IReadOnlyList<string> names)
    {
        var damaged = sound.DeepClone();
        List<JToken> parts = [damaged, .. damaged is JContainer container ? container.Descendants() : []];
        var part = parts[random.Next(parts.Count)];
        var replacement = random.Next(20) == 0 ? new JValue(Abyss) : Any(names);
        if (part == damaged)
        {
            damaged = replacement;
        }
        else if (part is JProperty member)
        {
            member.Value = replacement;
        }
        else
        {
            part.Replace(replacement);
        }

        return damaged.ToString(Formatting.None).Replace($"\"{Abyss}\"", AbyssText, StringComparison.Ordinal);
    }

    private JObject Object(IReadOnlyList<string> names, int depth)
    {
        var members = new JObject();
        for (var count = random.Next(MostElements + 1); count > 0; count--)
        {
            members[Pick(names)] = Any(names, depth + 1);
        }

        return members;
    }

    private string Pick(IReadOnlyList<string> names) =>
        names.Count > 0 && random.Next(2) == 0 ? names[random.Next(names.Count)] : Texts[random.Next(Texts.Length)];

    private object? Simple(Type type) => type switch
    {
        _ when type == typeof(int) => Limit(int.MinValue, int.MaxValue, random.Next(-3, 100)),
        _ when type == typeof(long) => Limit(long.MinValue, long.MaxValue, random.NextInt64(-3, 2_000_000_000_000)),
        _ when type == typeof(short) => Limit(short.MinValue, short.MaxValue, (short)random.Next(-3, 100)),
        _ when type == typeof(sbyte) => Limit(sbyte.MinValue, sbyte.MaxValue, (sbyte)random.Next(-3, 100)),
        _ when type == typeof(byte) => Limit(byte.MinValue, byte.MaxValue, (byte)random.Next(100)),
        _ when type == typeof(ushort) => Limit(ushort.MinValue, ushort.MaxValue, (ushort)random.Next(100)),
        _ when type == typeof(uint) => Limit(uint.MinValue, uint.MaxValue, (uint)random.Next(100)),
        _ when type == typeof(ulong) => Limit(ulong.MinValue, ulong.MaxValue, (ulong)random.Next(100)),
        _ when type == typeof(bool) => random.Next(2) == 0,
        _ when type == typeof(string) => Texts[random.Next(Texts.Length)],
        _ when type == typeof(char) => "a\"\u00fc✓"[random.Next(4)],
        _ when type == typeof(double) => new[] { 0.1, -1e300, 5.0, 1741608000.5, double.Epsilon }[random.Next(5)],
        _ when type == typeof(float) => new[] { 1.5f, float.MaxValue, -0.25f }[random.Next(3)],
        _ when type == typeof(decimal) => new[] { 1.50m, -0.001m, 0.1234567890123456789012345678m }[random.Next(3)],
        _ => null,
    };

    private T Limit<T>(T lowest, T highest, T usual) => random.Next(4) switch
    {
        0 => lowest,
        1 => highest,
        _ => usual,
    };

    private object FilledRecord(Type type, JsonObjectContract contract, int depth)
    {
        var record = Activator.CreateInstance(type, nonPublic: true)
            ?? throw new NotSupportedException($"No {type} is made at random yet: it has no constructor without parameters.");
        foreach (var member in contract.Properties.Where(member => member is { Ignored: false, Writable: true }))
        {
            var isCount = member.AttributeProvider?.GetAttributes(typeof(SavedCountAttribute), inherit: true).Count > 0;
            member.ValueProvider!.SetValue(record, Filled(member.PropertyType!, depth + 1, isCount));
        }

        return record;
    }

    private object FilledList(Type type, JsonArrayContract contract, int depth, bool isCount)
    {
        var elementType = contract.CollectionItemType ?? typeof(object);
        var elements = Enumerable.Range(0, depth > 3 ? 0 : random.Next(MostElements + 1))
            .Select(_ => Filled(elementType, depth + 1, isCount))
            .ToList();
        if (type.IsArray)
        {
            var array = Array.CreateInstance(elementType, elements.Count);
            ((IList)elements).CopyTo(array, 0);
            return array;
        }

        var collection = type.IsInterface
            ? Activator.CreateInstance(
                (type.Name.Contains("Set", StringComparison.Ordinal) ? typeof(HashSet<>) : typeof(List<>)).MakeGenericType(elementType))!
            : contract.DefaultCreator!();
        var add = typeof(ICollection<>).MakeGenericType(elementType).GetMethod(nameof(ICollection<object>.Add))!;
        elements.ForEach(element => add.Invoke(collection, [element]));
        return collection;
    }

    private object FilledDictionary(Type type, JsonDictionaryContract contract, int depth, bool isCount)
    {
        var (keyType, valueType) = (contract.DictionaryKeyType ?? typeof(string), contract.DictionaryValueType ?? typeof(object));
        var dictionary = (IDictionary)(type.IsInterface
            ? Activator.CreateInstance(typeof(Dictionary<,>).MakeGenericType(keyType, valueType))!
            : contract.DefaultCreator!());
        for (var count = depth > 3 ? 0 : random.Next(MostElements + 1); count > 0; count--)
        {
            dictionary[Filled(keyType, depth + 1, isCount: false)!] = Filled(valueType, depth + 1, isCount);
        }

        return dictionary;
    }
}
