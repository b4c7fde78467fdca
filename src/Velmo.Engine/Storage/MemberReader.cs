using System.Globalization;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Velmo.Engine;

/// <summary>
/// Fills a record from saved JSON one member at a time, so that a member that can't be read costs only itself: it
/// keeps the value that the record was created with, and everything else is kept. Inside collections, dictionaries and nested
/// records the same holds for each element: a bad element of a list or array becomes its type's default in its place, so
/// that the ones after it keep their positions, and a bad element of a set or entry of a dictionary is left out.
/// </summary>
/// <remarks>
/// The members are those that the JSON serializer writes, under the names that it writes them, and whatever it writes reads
/// back whole: a collection or record that a member only lets be read is filled in place, as the serializer fills it. Whole
/// numbers are read strictly (<see cref="WholeNumber"/>), and so are dictionary keys (<see cref="SavedKey"/>); other values
/// are read as the serializer reads them.
/// </remarks>
public sealed partial class MemberReader
{
    private const int LongestQuote = 40;

    /// <summary>Far deeper than any saved value is, and as deep as the JSON serializer reads by default.</summary>
    private const int DeepestValue = 64;

    private const string TooDeep = "is nested too deeply";

    private static readonly IContractResolver Contracts = JsonSerializer.CreateDefault().ContractResolver;

    private readonly List<string> losses = [];

    private readonly Dictionary<(Type Type, string Name), Key?> keys = [];

    /// <summary>One line for each part of the saved text that could not be read, with where it was and what it held.</summary>
    public IReadOnlyList<string> Losses => losses;

    /// <summary>Sets every saved member of the record for which the text has a readable value.</summary>
    /// <param name="saved">Read with no limit on depth: a part nested deeper than any saved value costs only its place.</param>
    public void Populate(object record, JObject saved) =>
        Fill(record, (JsonObjectContract)Contracts.ResolveContract(record.GetType()), saved, new Place("", Depth: 0, IsCount: false));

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

        return TryRead(saved, type, new Place("it", Depth: 1, IsCount: false), out value);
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

    private static bool IsCount(JsonProperty property) =>
        property.AttributeProvider?.GetAttributes(typeof(SavedCountAttribute), inherit: true).Count > 0;

    /// <summary>
    /// Whether a saved null is the member's value. A member that is not declared to take null keeps what the record was created
    /// with, so that no list that the code relies on turns into nothing.
    /// </summary>
    private static bool TakesNull(JsonProperty property, Type type)
    {
        if (type.IsValueType)
        {
            return Nullable.GetUnderlyingType(type) is not null;
        }

        const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        var nullability = new NullabilityInfoContext();
        var state = property.DeclaringType?.GetMember(property.UnderlyingName!, Members).FirstOrDefault() switch
        {
            FieldInfo field => nullability.Create(field).WriteState,
            PropertyInfo declared => nullability.Create(declared).WriteState,
            _ => NullabilityState.Unknown,
        };
        return state == NullabilityState.Nullable;
    }

    private static object? ReadAsSerializerWould(JToken token, Type type, JsonConverter? converter, out string? fault)
    {
        fault = null;
        try
        {
            var serializer = JsonSerializer.CreateDefault();
            if (converter is not null)
            {
                serializer.Converters.Add(converter);
            }

            return token.ToObject(type, serializer);
        }
        catch (Exception failure) when (failure is JsonException or FormatException or InvalidCastException or OverflowException
            or ArgumentException)
        {
            fault = $"is no {type.Name}: {failure.Message}";
            return null;
        }
    }

    private static string Quote(JToken token)
    {
        // Writing a token out walks it recursively, which one nested too deeply must never reach.
        var text = IsNestedDeeperThan(token, LongestQuote) ? $"{token.Type}…" : token.ToString(Formatting.None);
        return text.Length <= LongestQuote ? text : $"{text[..LongestQuote]}…";
    }

    private void Fill(object record, JsonObjectContract contract, JObject saved, Place place)
    {
        var read = contract.Properties.Where(property => property is { Ignored: false, PropertyType: not null }).ToList();

        // No member reads these, but nesting so deep is damage whatever its name.
        var names = read.Select(property => property.PropertyName).ToHashSet(StringComparer.OrdinalIgnoreCase);
        losses.AddRange(saved.Properties()
            .Where(member => !names.Contains(member.Name) && IsNestedDeeperThan(member.Value, DeepestValue - place.Depth))
            .Select(member => $"{place.Path}{member.Name} {TooDeep}"));

        foreach (var property in read)
        {
            // Missing members keep what the record was created with, as the JSON serializer would leave them.
            var (member, type) = (saved.Property(property.PropertyName!, StringComparison.OrdinalIgnoreCase), property.PropertyType!);
            var memberPlace = new Place(place.Path + property.PropertyName, place.Depth + 1, IsCount(property))
            {
                Elements = property.ItemConverter,
            };
            if (member is null)
            {
                continue;
            }

            if (!property.Writable)
            {
                // The serializer fills what such a member holds in place, and has no other way to read it back.
                if (property.Readable && member.Value.Type != JTokenType.Null && property.ValueProvider!.GetValue(record) is { } held
                    && IsFillable(held))
                {
                    TryFill(held, member.Value, memberPlace);
                }
            }
            else if (member.Value.Type == JTokenType.Null)
            {
                if (TakesNull(property, type))
                {
                    property.ValueProvider!.SetValue(record, null);
                }
            }
            else if (property.Converter is { } converter)
            {
                var value = ReadAsSerializerWould(member.Value, type, converter, out var fault);
                if (fault is null || Lost(member.Value, memberPlace, fault))
                {
                    property.ValueProvider!.SetValue(record, value);
                }
            }
            else if (TryRead(member.Value, type, memberPlace, out var value))
            {
                property.ValueProvider!.SetValue(record, value);
            }
        }
    }

    private bool TryRead(JToken token, Type type, Place place, out object? value)
    {
        value = null;
        if (place.Depth > DeepestValue)
        {
            return Lost(token, place, TooDeep);
        }

        if (Nullable.GetUnderlyingType(type) is { } underlying)
        {
            return TryRead(token, underlying, place, out value);
        }

        if (WholeNumber.IsOne(type))
        {
            return TryReadWholeNumber(token, type, place, out value);
        }

        if (type == typeof(decimal) && token.Annotation<JsonText.FractionText>() is { } written)
        {
            value = decimal.TryParse(written.Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var exact) ? exact : null;
            return value is not null || Lost(token, place, "is no decimal that fits");
        }

        if (Fresh(type) is { } fresh)
        {
            value = TryFill(fresh, token, place) ? Finished(fresh, type) : null;
            return value is not null;
        }

        if (IsNestedDeeperThan(token, DeepestValue - place.Depth + 1))
        {
            return Lost(token, place, TooDeep);
        }

        value = ReadAsSerializerWould(token, type, converter: null, out var fault);
        return fault is null || Lost(token, place, fault);
    }

    /// <summary>Reads an element or entry of a collection that is at the place, through its member's converter for them.</summary>
    private bool TryReadElement(JToken token, Type type, Place collection, Place place, out object? value)
    {
        if (collection.Elements is not { } converter)
        {
            return TryRead(token, type, place, out value);
        }

        value = ReadAsSerializerWould(token, type, converter, out var fault);
        return fault is null || Lost(token, place, fault);
    }

    private bool TryReadWholeNumber(JToken token, Type type, Place place, out object? value)
    {
        value = WholeNumber.Read(token, type);
        if (value is null)
        {
            return Lost(token, place, "is no whole number that fits");
        }

        if (place.IsCount && Convert.ToDecimal(value, CultureInfo.InvariantCulture) < 0)
        {
            // Fewer than none is damage, but a count of none is what it means: not what the record was created with.
            Lost(token, place, "is a count below zero, and reads as none");
            value = DefaultOf(type);
        }

        return true;
    }

    /// <returns>Always false, for the reader that gives up on the value.</returns>
    private bool Lost(JToken token, Place place, string fault)
    {
        losses.Add(fault == TooDeep ? $"{place.Path} {fault}" : $"{place.Path} {fault}: {Quote(token)}");
        return false;
    }

    /// <summary>Where a value is in the saved text, for the losses, and what holds for it.</summary>
    /// <param name="Depth">1 for a member of the record that is read; deeper than any saved value is damage.</param>
    /// <param name="IsCount">The value, or every whole number in it, counts something.</param>
    private readonly record struct Place(string Path, int Depth, bool IsCount)
    {
        /// <summary>The converter that the member names for its elements, which the serializer reads them with.</summary>
        public JsonConverter? Elements { get; init; }

        /// <summary>An element of the value, or an entry: a converter for elements is for these, and not for theirs.</summary>
        public Place Inside(string step) => this with { Path = Path + step, Depth = Depth + 1, Elements = null };
    }
}
