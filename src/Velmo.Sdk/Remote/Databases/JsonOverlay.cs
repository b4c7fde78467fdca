using System.Runtime.CompilerServices;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Velmo.Sdk;

/// <summary>Makes a changed copy of a record and never touches the original. What the JSON leaves alone, the two share.</summary>
internal static class JsonOverlay
{
    /// <summary>Nested records are overlaid member by member too; lists and maps are replaced whole.</summary>
    public static T Apply<T>(string json, T original)
        where T : class
    {
        var changes = JsonConvert.DeserializeObject<JToken>(json, SdkJson.Plain) as JObject;
        return (T)Apply(changes ?? throw new JsonException("It is not a JSON object."), original, JsonSerializer.Create());
    }

    private static object Apply(JToken changes, object original, JsonSerializer serializer)
    {
        var members = ((JsonObjectContract)serializer.ContractResolver.ResolveContract(original.GetType())).Properties;
        var copy = MemberwiseClone(original);
        foreach (var change in changes.Children<JProperty>())
        {
            if (members.GetClosestMatchProperty(change.Name) is { Ignored: false, Writable: true, ValueProvider: { } slot } member)
            {
                slot.SetValue(copy, Changed(slot.GetValue(original), member.PropertyType!, change.Value, serializer));
            }
        }

        return copy;
    }

    private static object? Changed(object? value, Type type, JToken change, JsonSerializer serializer) =>
        change is JObject && value is not null && serializer.ContractResolver.ResolveContract(value.GetType()) is JsonObjectContract
            ? Apply(change, value, serializer)
            : change.Type == JTokenType.Null ? value : change.ToObject(type, serializer);

    [UnsafeAccessor(UnsafeAccessorKind.Method)]
    private static extern object MemberwiseClone(object original);
}
