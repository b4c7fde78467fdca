using System.Text;
using Newtonsoft.Json;

namespace Velmo.Framework.Systems;

/// <summary>A JSON file that holds one object. A relative path starts at the working folder. Any thread may use it.</summary>
internal sealed class ObjectFile(string path)
{
    public const string Extension = ".json";

    // Type names are written but never obeyed on reading, so a file can't choose which classes are made.
    private static readonly JsonSerializerSettings Writing = new() { TypeNameHandling = TypeNameHandling.Auto };

    private readonly string fullPath = Path.GetFullPath(HasExtension(path) ? path : path + Extension);

    public static bool HasExtension(string path) => path.EndsWith(Extension, StringComparison.Ordinal);

    public static string ToJson<T>(T data) => JsonConvert.SerializeObject(data, Writing);

    public static T? FromJson<T>(string json) => JsonConvert.DeserializeObject<T>(json);

    public string Read() => File.ReadAllText(fullPath);

    /// <summary>Creates the file's folder when it is missing. An interrupted write leaves the old file as it was.</summary>
    public void Write(string json)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(fullPath)!);
        Disk.WriteWhole(fullPath, Encoding.UTF8.GetBytes(json));
    }
}
