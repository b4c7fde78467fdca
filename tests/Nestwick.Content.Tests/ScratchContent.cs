/*
 * Gives a test its own temporary content folder, which Write and Replace change and Dispose
 * deletes. FaultsOf runs a loader on the folder and fails unless it throws a ContentException.
 */
using Nestwick.Content.Json;

namespace Nestwick.Content.Tests;

/// <summary>A temporary copy of some folders of the shipped content, for a test to spoil.</summary>
internal sealed class ScratchContent : IDisposable
{
    public static readonly string Shipped = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>
    /// Without arguments the folder starts empty. Files are copied as text, which suits JSON and
    /// SVG but would damage binary files.
    /// </summary>
    public ScratchContent(params string[] folders)
    {
        var files = folders.SelectMany(f => Directory.GetFiles(Path.Combine(Shipped, f), "*", SearchOption.AllDirectories));
        foreach (var file in files)
        {
            Write(Path.GetRelativePath(Shipped, file), File.ReadAllText(file));
        }
    }

    /// <summary>
    /// Set by an initialiser, which runs before the constructor body, so Write can already use it
    /// there.
    /// </summary>
    public string Folder { get; } = Directory.CreateTempSubdirectory("nestwick-content-").FullName;

    public void Write(string file, string text)
    {
        var path = Path.Combine(Folder, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    /// <summary>
    /// Text that does not occur leaves the file as it was, without an error.
    /// </summary>
    public void Replace(string file, string text, string replacement) =>
        Write(file, File.ReadAllText(Path.Combine(Folder, file)).Replace(text, replacement));

    /// <summary>The faults for which a loader refuses this content.</summary>
    public IReadOnlyList<ContentFault> FaultsOf(Func<string, object> load) =>
        Assert.Throws<ContentException>(() => load(Folder)).Faults;

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}
