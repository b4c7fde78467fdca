using System.Reflection;
using System.Runtime.CompilerServices;

namespace Nestwick.Desktop;

/// <summary>
/// Has the runtime compile code while the loading screen is up. Otherwise each method is compiled by the frame that first
/// calls it, and the first level, popup and effect of a launch each stutter.
/// </summary>
internal static class Precompiler
{
    private const BindingFlags Own =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    public static void Start(params Assembly[] assemblies) =>
        new Thread(() => Array.ForEach(assemblies, Compile)) { Name = nameof(Precompiler), IsBackground = true }.Start();

    private static void Compile(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes())
        {
            foreach (var method in type.GetMethods(Own).Concat<MethodBase>(type.GetConstructors(Own)))
            {
                if (!method.ContainsGenericParameters && method.GetMethodBody() is not null)
                {
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
                }
            }
        }
    }
}
