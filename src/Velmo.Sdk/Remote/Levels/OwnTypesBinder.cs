using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;
using Velmo.Engine;

namespace Velmo.Sdk;

/// <summary>
/// Lets downloaded JSON name only plain types of the program itself. The serializer then checks, before it creates
/// anything, that the type fits the member.
/// </summary>
internal sealed class OwnTypesBinder : DefaultSerializationBinder
{
    public override Type BindToType(string? assemblyName, string typeName)
    {
        // Compared by name rather than resolved, which could load any assembly that the text mentions.
        var type = OwnCode.Types.FirstOrDefault(candidate => candidate.FullName == typeName
            && (assemblyName is null || candidate.Assembly.GetName().Name == assemblyName.Split(',')[0]));
        return type is not null && IsPlain(type)
            ? type
            : throw new JsonSerializationException($"Level data may not create a {typeName}.");
    }

    // The SDK holds no level data, and filling in one of its saved values would write to the player's preferences.
    private static bool IsPlain(Type type) => !type.IsAssignableTo(typeof(Entity)) && type.Assembly != typeof(Kernel).Assembly;
}
