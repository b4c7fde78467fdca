using Newtonsoft.Json;
using Velmo.Engine;

namespace Velmo.Sdk;

/// <summary>What build and editor tools need to know about a project. Its defaults are the setting <c>project</c>.</summary>
public sealed class ProjectSettings
{
    public const string Path = "Assets/ProjectSettings.json";

    private const string PlaceholderSku = "tidal_wrenches";

    public ProjectSettings()
    {
        var defaults = App.Settings.Get<Dictionary<string, string>>("project", []);
        nameSpace = defaults.GetValueOrDefault(nameof(nameSpace), "");
        keystorePassword = defaults.GetValueOrDefault(nameof(keystorePassword), "");
        folder1 = defaults.GetValueOrDefault(nameof(folder1), "");
        folder2 = defaults.GetValueOrDefault(nameof(folder2), "");
    }

    public string projectSku { get; set; } = PlaceholderSku;

    public string startSceneName { get; set; } = "Main";

    public string levelEditorSceneName { get; set; } = "LevelEditor";

    public string nameSpace { get; set; }

    /// <summary>Never saved: the project file is shared with everyone who can read the project.</summary>
    [JsonIgnore]
    public string keystorePassword { get; set; }

    public string folder1 { get; set; }

    public string folder2 { get; set; }

    /// <summary>Whether the record was never set up for a project.</summary>
    [JsonIgnore]
    public bool IsNotCurrent => projectSku == PlaceholderSku;

    /// <summary>Only the editor's tools read the file back; a running game finds nothing.</summary>
    public static ProjectSettings? LoadProjectSettings() => null;

    /// <summary>Only the editor's tools know the keys; a running game gets the empty text.</summary>
    public static string GetKey(string enumName, int key) => "";

    public static Type? GetType(string nameSpace, string className) => FindType($"{nameSpace}.{className}");

    public void SaveProjectSettings(string projectFolder = ".")
    {
        var file = new FileInfo(System.IO.Path.Combine(projectFolder, Path));
        file.Directory!.Create();
        File.WriteAllText(file.FullName, JsonConvert.SerializeObject(this, Formatting.Indented));
    }

    internal static Type? FindType(string fullName) => AppDomain.CurrentDomain.GetAssemblies()
        .Select(assembly => assembly.GetType(fullName))
        .FirstOrDefault(type => type is not null);
}
