using System.Reflection;
using Velmo.Engine;

namespace Velmo.Sdk;

/// <summary>Tells the application's own code from its libraries: it is what is built on the engine or the SDK.</summary>
internal static class OwnCode
{
    private static readonly string?[] Foundations =
        [typeof(Entity).Assembly.GetName().Name, typeof(Kernel).Assembly.GetName().Name];

    /// <summary>The types of those of its assemblies that are loaded.</summary>
    public static IEnumerable<Type> Types =>
        AppDomain.CurrentDomain.GetAssemblies().Where(Includes).SelectMany(assembly => assembly.GetTypes());

    /// <summary>Whether the assembly is built on the engine or the SDK; they themselves are not.</summary>
    public static bool Includes(Assembly assembly) =>
        !assembly.IsDynamic && assembly.GetReferencedAssemblies().Any(reference => Foundations.Contains(reference.Name));
}
