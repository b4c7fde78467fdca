namespace Velmo.Framework;

/// <summary>Names of packaged assets and saved files, which sit below a folder that may be empty.</summary>
public static class AssetPath
{
    /// <summary>The name below the folder; the name alone when there is no folder, which must not make it absolute.</summary>
    public static string Join(string? folder, string name) => string.IsNullOrEmpty(folder) ? name : $"{folder}/{name}";
}
