using System.Runtime.CompilerServices;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;
using Velmo.Engine;

namespace Velmo.Sdk;

/// <summary>Makes a changed copy of a record and never touches the original. What the JSON leaves alone, the two share.</summary>
internal static class JsonOverlay
{
    // What the text brings is built anew throughout: a record that it adds must not keep the lists and records that its own
    // constructor put in it, and have the text's added to them.
    private static readonly JsonSerializerSettings Building = new() { ObjectCreationHandling = ObjectCreationHandling.Replace };

    /// <summary>Nested records are overlaid member by member too; lists and maps are replaced whole.</summary>
    public static T Apply<T>(string json, T original)
        where T : class => (T)Apply(JsonText.ParseObject(json), original, JsonSerializer.Create(Building));

    private static object Apply(JToken changes, object original, JsonSerializer serializer)
    {
        var members = ((JsonObjectContract)ContractOf(original, serializer)).Properties;
        var copy = MemberwiseClone(original);
        foreach (var change in changes.Children<JProperty>())
        {
            if (members.GetClosestMatchProperty(change.Name)
                is { Ignored: false, Writable: true, ValueProvider: { } slot } member)
            {
                slot.SetValue(copy, Changed(slot.GetValue(original), member.PropertyType!, change.Value, serializer));
            }
        }

        return copy;
    }

    private static object? Changed(object? value, Type type, JToken change, JsonSerializer serializer) => change.Type switch
    {
        JTokenType.Null => value,
        JTokenType.Object when value is not null && ContractOf(value, serializer) is JsonObjectContract =>
            Apply(change, value, serializer),
        _ => change.ToObject(type, serializer),
    };

    private static JsonContract ContractOf(object value, JsonSerializer serializer) =>
        serializer.ContractResolver.ResolveContract(value.GetType());

    [UnsafeAccessor(UnsafeAccessorKind.Method)]
    private static extern object MemberwiseClone(object original);
}
