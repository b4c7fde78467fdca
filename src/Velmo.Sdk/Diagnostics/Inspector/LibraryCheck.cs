/*
 * Decides whether a library is present by looking up its classes and, where the list asks for it,
 * reading static fields and calling static methods. Validate judges a library and then its
 * dependencies by recursion. IsPresent picks the kind of check, and Attempt turns exceptions into
 * a logged false.
 */
using Velmo.Sdk.Ports;
using static Velmo.Sdk.VelmoSdkInspector;

namespace Velmo.Sdk;

/// <summary>Probes the Android runtime for what a library needs. A probe that fails, however it does, is a fault found.</summary>
internal sealed class LibraryCheck(IAndroidBridge bridge)
{
    public LibRequiredDataValidateResult Validate(LibRequiredData library) =>
        new(library.name ?? "", IsPresent(library), [.. (library.deps ?? []).Select(Validate)]);

    private static bool HasField(IAndroidObject found, string? className, ClassFieldRequireData field)
    {
        if (!field.IsBareName)
        {
            LogInfo($"IsClassesExistedFields: {className}, name: {field.name}, type: {field.type}");
        }

        var value = found.Get(field.name ?? "");
        if (string.IsNullOrEmpty(field.type))
        {
            LogInfo($"IsClassesExistedFields: {className} , {field.name} , {value is null}");
        }

        // A typed field must hold more than its default: an "int" of 0 or an empty "string" fails.
        // With no type or another one, such as "long", a 0 passes, since only null fails.
        return field.type switch
        {
            "string" => value is string { Length: > 0 },
            "bool" => value is true,
            "int" => value is int and not 0,
            _ => value is not null,
        };
    }

    private static bool Attempt(Func<bool> probe, Func<Exception, string> describe)
    {
        try
        {
            return probe();
        }
        catch (Exception failure)
        {
            LogInfo("IsClassesExistedMethods err: " + describe(failure));
            return false;
        }
    }

    /// <summary>
    /// The first matching arm decides, and a null or empty list matches none, so an entry that
    /// names no classes is invalid. A set counts only when complete: with names A and B,
    /// alternative C, and only A and C found, false ^ true passes; with all three found it fails.
    /// </summary>
    private bool IsPresent(LibRequiredData library) => library switch
    {
        { classes: [_, ..] classes } => Attempt(() => classes.All(IsSound), failure => failure.ToString()),
        { classesName: [_, ..] names, classesNameXOR: [_, ..] alternatives } => AllExist(names) ^ AllExist(alternatives),
        { classesName: [_, ..] names } => AllExist(names),
        _ => false,
    };

    private bool AllExist(string[] names) =>
        Attempt(() => names.All(name => bridge.FindClass(name) is not null), failure => failure.Message);

    private bool IsSound(ClassRequireData required)
    {
        var fields = required.fields ?? [];
        LogInfo($"IsClassesExistedFields: {required.name} , [{string.Join(", ", fields.Select(field => field.name))}]");
        // The order matters: members are probed only on a class that was found, and the first
        // failure ends the check.
        return bridge.FindClass(required.name ?? "") is { } found
            && fields.All(field => HasField(found, required.name, field))
            && (required.methods ?? []).All(method => HasMethod(found, required.name, method));
    }

    private bool HasMethod(IAndroidObject found, string? className, ClassMethodRequireData method)
    {
        bool Call(params object?[] arguments) =>
            found.Call(method.name ?? "", arguments) is { } answer && (!method.isBool || answer is true);

        var line = $"IsClassesExistedMethods: {className} , {method.name} , {method.requireContext} , ";
        LogInfo(line + method.isBool);
        // An exception from a call with the activity isn't caught here. It rises to the Attempt in
        // IsPresent, which fails the whole library, and the outcome line below is not logged.
        var outcome = method.requireContext ? Call(bridge.CurrentActivity) : Attempt(() => Call(), failure => failure.Message);
        LogInfo(line + outcome);
        return outcome;
    }
}
