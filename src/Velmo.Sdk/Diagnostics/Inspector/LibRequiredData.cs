namespace Velmo.Sdk;

/// <summary>An entry of the list of required Android libraries.</summary>
public sealed record LibRequiredData
{
    public string? name { get; set; }

    /// <summary>Classes that have to be there. They count only when <see cref="classes"/> is empty.</summary>
    public string[]? classesName { get; set; }

    /// <summary>An alternative to <see cref="classesName"/>: exactly one of the two sets has to be there.</summary>
    public string[]? classesNameXOR { get; set; }

    public ClassRequireData[]? classes { get; set; }

    public LibRequiredData[]? deps { get; set; }
}

/// <summary>A class, with the static members that have to give something.</summary>
public sealed record ClassRequireData
{
    public string? name { get; set; }

    public ClassFieldRequireData[]? fields { get; set; }

    public ClassMethodRequireData[]? methods { get; set; }
}

/// <summary>A static field that has to be set.</summary>
public sealed record ClassFieldRequireData
{
    public string? name { get; set; }

    /// <summary>"string", "bool" or "int"; anything else stands for an object.</summary>
    public string? type { get; set; }

    /// <summary>Whether the list gave it as a plain name.</summary>
    internal bool IsBareName { get; private init; }

    /// <summary>Lets the list name a field with a plain text.</summary>
    public static implicit operator ClassFieldRequireData(string name) => new() { name = name, IsBareName = true };
}

/// <summary>A static method that has to give an object, or true.</summary>
public sealed record ClassMethodRequireData
{
    public string? name { get; set; }

    /// <summary>Whether it takes the current activity.</summary>
    public bool requireContext { get; set; }

    public bool isBool { get; set; }
}

/// <summary>The verdict on a library. Those on its dependencies don't change it.</summary>
public sealed record LibRequiredDataValidateResult(string Name, bool IsValid, List<LibRequiredDataValidateResult> deps)
{
    /// <summary>This result and all below it, depth first.</summary>
    internal IEnumerable<(LibRequiredDataValidateResult Result, int Depth)> Flatten(int depth = 0) =>
        deps.SelectMany(dependency => dependency.Flatten(depth + 1)).Prepend((this, depth));
}

/// <summary>The fingerprints of one of the application's signing certificates.</summary>
public sealed record SignatureInfo(string sha1, string sha256);
