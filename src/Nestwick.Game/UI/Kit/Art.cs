using System.Collections.Concurrent;
using System.Xml;
using Nestwick.Content.Json;

namespace Nestwick;

/// <summary>The pictures under <c>content/art</c>. Each is one sprite wherever it shows, and so is painted once.</summary>
public static class Art
{
    private const string Folder = "art";

    private static readonly ConcurrentDictionary<(string File, Vector2? Pivot), Sprite> Sprites = new();

    /// <param name="name">Its path below the art folder, without the extension: "icons/coin".</param>
    public static Sprite Get(string name, Vector2? pivot = null) => FromFile($"{Folder}/{name}.svg", pivot);

    /// <param name="path">Inside the content folder, as stories and catalogues name their pictures.</param>
    public static Sprite FromFile(string path, Vector2? pivot = null) => Load(Path.Combine(App.ContentFolder, path), pivot);

    /// <summary>The pictures directly in a folder below the art folder.</summary>
    public static IEnumerable<Sprite> AllIn(string folder) =>
        Directory.EnumerateFiles(Path.Combine(App.ContentFolder, Folder, folder), "*.svg").Select(file => Load(file, null));

    /// <summary>Parses every picture on a worker thread, so that none holds up the frame that first shows it.</summary>
    public static Task Prepare()
    {
        var files = Directory.EnumerateFiles(Path.Combine(App.ContentFolder, Folder), "*.svg", SearchOption.AllDirectories);
        return Background.Run(quitting =>
            Task.FromResult(files.TakeWhile(_ => !quitting.IsCancellationRequested).Select(file => Load(file, null)).ToList()));
    }

    private static Sprite Load(string file, Vector2? pivot)
    {
        try
        {
            return Sprites.GetOrAdd((Path.GetFullPath(file), pivot), static key => Sprite.FromSvg(key.File, key.Pivot));
        }
        catch (Exception failure)
            when (failure is IOException or UnauthorizedAccessException or XmlException or InvalidDataException)
        {
            throw new ContentException([new ContentFault(file, "", $"the picture can't be read: {failure.Message}")]);
        }
    }
}
