using System.Reflection;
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
    private static readonly string?[] Foundations =
        [typeof(Entity).Assembly.GetName().Name, typeof(Kernel).Assembly.GetName().Name];

    public override Type BindToType(string? assemblyName, string typeName)
    {
        // Compared by name rather than resolved, which could load any assembly that the text mentions.
        var type = AppDomain.CurrentDomain.GetAssemblies()
            .Where(IsOwn)
            .Where(assembly => assemblyName is null || assembly.GetName().Name == assemblyName.Split(',')[0])
            .SelectMany(assembly => assembly.GetTypes())
            .FirstOrDefault(candidate => candidate.FullName == typeName);
        return type is not null && !type.IsAssignableTo(typeof(Entity))
            ? type
            : throw new JsonSerializationException($"Level data may not create a {typeName}.");
    }

    private static bool IsOwn(Assembly assembly) =>
        !assembly.IsDynamic && assembly.GetReferencedAssemblies().Any(reference => Foundations.Contains(reference.Name));
}
