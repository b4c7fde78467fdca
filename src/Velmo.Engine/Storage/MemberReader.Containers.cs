using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Velmo.Engine;

/// <summary>Records, collections and dictionaries: the values that are read one part at a time.</summary>
public sealed partial class MemberReader
{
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

    /// <summary>
    /// An empty record, collection or dictionary to read the type into one part at a time; an array is read into a list. Nothing
    /// for any other type, which the serializer reads whole.
    /// </summary>
    private static object? Fresh(Type type)
    {
        if (RecordContract(type) is { } record)
        {
            return Created(record);
        }

        // Bytes are saved as one text, and not as a list.
        var contract = Contracts.ResolveContract(type);
        if (type.IsArray && contract is JsonArrayContract { Converter: null } && type.GetArrayRank() == 1)
        {
            return Activator.CreateInstance(typeof(List<>).MakeGenericType(type.GetElementType()!));
        }

        var fresh = contract is JsonArrayContract or JsonDictionaryContract && contract is { Converter: null, DefaultCreator: { } create }
            ? create()
            : null;
        return fresh is not null && IsFillable(fresh) && type.IsInstanceOfType(fresh) ? fresh : null;
    }

    /// <summary>Whether the value is a record, or a collection or dictionary that can be emptied and filled again.</summary>
    private static bool IsFillable(object held) => Contracts.ResolveContract(held.GetType()) switch
    {
        JsonObjectContract record => record.Converter is null && !held.GetType().IsValueType,
        JsonDictionaryContract => held is IDictionary { IsReadOnly: false, IsFixedSize: false },
        JsonArrayContract list => list.Converter is null && !held.GetType().IsArray && Elements.Of(held, list) is { IsReadOnly: false },
        _ => false,
    };

    private static object Finished(object fresh, Type type)
    {
        if (!type.IsArray)
        {
            return fresh;
        }

        var (list, array) = ((IList)fresh, Array.CreateInstance(type.GetElementType()!, ((IList)fresh).Count));
        list.CopyTo(array, 0);
        return array;
    }

    /// <summary>Empties the value and fills it with what was saved: a record member by member, anything else part by part.</summary>
    /// <returns>Whether the saved value is of the right kind at all.</returns>
    private bool TryFill(object held, JToken token, Place place)
    {
        var contract = Contracts.ResolveContract(held.GetType());
        switch (contract, token)
        {
            case (JsonObjectContract record, JObject members):
                Fill(held, record, members, place with { Path = place.Path + "." });
                return true;
            case (JsonDictionaryContract dictionary, JObject entries):
                FillDictionary((IDictionary)held, dictionary, entries, place);
                return true;
            case (JsonArrayContract list, JArray elements):
                FillCollection(Elements.Of(held, list)!, elements, place);
                return true;
            default:
                return Lost(token, place, contract is JsonArrayContract ? "is no list" : "is no object");
        }
    }

    private void FillCollection(Elements collection, JArray elements, Place place)
    {
        collection.Clear();
        foreach (var (element, index) in elements.Select((element, index) => (element, index)))
        {
            if (element.Type != JTokenType.Null && TryReadElement(element, collection.Type, place, place.Inside($"[{index}]"), out var value))
            {
                collection.Add(value);
            }
            else if (collection.KeepsPlaces)
            {
                collection.Add(DefaultOf(collection.Type));
            }
        }
    }

    private void FillDictionary(IDictionary dictionary, JsonDictionaryContract contract, JObject entries, Place place)
    {
        var (keyType, valueType) = (contract.DictionaryKeyType ?? typeof(string), contract.DictionaryValueType ?? typeof(object));
        dictionary.Clear();
        foreach (var entry in entries.Properties())
        {
            var entryPlace = place.Inside($".{entry.Name}");
            if (!TryReadKey(entry.Name, keyType, out var key))
            {
                losses.Add($"{entryPlace.Path} is no key of type {keyType.Name}");
            }
            else if (entry.Value.Type == JTokenType.Null)
            {
                dictionary[key!] = DefaultOf(valueType);
            }
            else if (TryReadElement(entry.Value, valueType, place, entryPlace, out var value))
            {
                dictionary[key!] = value;
            }
        }
    }

    /// <summary>
    /// The key of a dictionary entry. A map repeats few key names across many entries, as a list of maps keyed by an enum does,
    /// so each name is converted once a read and not once an entry.
    /// </summary>
    private bool TryReadKey(string name, Type type, out object? key)
    {
        if (!keys.TryGetValue((type, name), out var known))
        {
            known = SavedKey.TryRead(name, type, out var read) ? new Key(read!) : null;
            keys[(type, name)] = known;
        }

        key = known?.Value;
        return known is not null;
    }

    /// <summary>A key that was read, told apart from a name that is no key.</summary>
    private sealed record Key(object Value);

    /// <summary>A collection seen through its generic interface, which sets implement and the non-generic list does not.</summary>
    private sealed class Elements
    {
        /// <summary>Looked up once an element type: a save has many collections of few types.</summary>
        private static readonly ConcurrentDictionary<Type, Members> Known = new();

        private readonly object collection;
        private readonly Members members;

        private Elements(object collection, Members members, Type type)
        {
            (this.collection, this.members, Type) = (collection, members, type);
            IsReadOnly = (bool)members.IsReadOnly.GetValue(collection)!;
        }

        public Type Type { get; }

        public bool IsReadOnly { get; }

        /// <summary>Whether its elements are in an order, where a bad one must not move the ones after it.</summary>
        public bool KeepsPlaces => collection is IList;

        public static Elements? Of(object collection, JsonArrayContract contract)
        {
            var type = contract.CollectionItemType ?? typeof(object);
            var members = Known.GetOrAdd(type, static type => new(typeof(ICollection<>).MakeGenericType(type)));
            return members.Collection.IsInstanceOfType(collection) ? new(collection, members, type) : null;
        }

        public void Add(object? element) => members.Add.Invoke(collection, [element]);

        public void Clear() => members.Clear.Invoke(collection, null);

        private sealed class Members(Type collection)
        {
            public Type Collection { get; } = collection;

            public MethodInfo Add { get; } = collection.GetMethod(nameof(ICollection<object>.Add))!;

            public MethodInfo Clear { get; } = collection.GetMethod(nameof(ICollection<object>.Clear))!;

            public PropertyInfo IsReadOnly { get; } = collection.GetProperty(nameof(ICollection<object>.IsReadOnly))!;
        }
    }
}
