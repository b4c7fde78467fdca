using System.Collections.Concurrent;
using System.Xml;
using Nestwick.Content.Json;

namespace Nestwick;

/// <summary>The pictures under <c>content/art</c>. Each is one sprite wherever it shows, and so is painted once.</summary>
public static partial class Art
{
    private const string Folder = "art";

    private static readonly ConcurrentDictionary<(string File, Vector2? Pivot), Sprite> Sprites = new();

    /// <param name="name">Its path below the art folder, without the extension: "icons/coin". It must be among
    /// <see cref="Named"/>, so that the start makes sure that it is there.</param>
    public static Sprite Get(string name, Vector2? pivot = null) => Named.Contains(name)
        ? FromFile(PathOf(name), pivot)
        : throw new InvalidOperationException($"The picture \"{name}\" is missing from Art.Named, which the start checks.");

    /// <param name="path">Inside the content folder, as stories and catalogues name their pictures.</param>
    public static Sprite FromFile(string path, Vector2? pivot = null) => Load(App.ContentFolder, path, pivot);

    /// <summary>The pictures directly in a folder below the art folder.</summary>
    public static IEnumerable<Sprite> AllIn(string folder)
    {
        var contentFolder = App.ContentFolder;
        return Directory.EnumerateFiles(Path.Combine(contentFolder, Folder, folder), "*.svg")
            .Select(file => Load(contentFolder, Path.GetRelativePath(contentFolder, file), null));
    }

    /// <summary>
    /// Reads every picture, and looks for each that the code asks for by name. The work may run on any thread; having it
    /// done behind the loading screen keeps the parsing from the frame that first shows a picture.
    /// </summary>
    /// <returns>
    /// Given a token that leaves the pictures not yet begun unread, each that is missing or can't be read, by its path inside the
    /// content folder.
    /// </returns>
    public static Func<CancellationToken, IEnumerable<ContentFault>> Check()
    {
        var contentFolder = App.ContentFolder;
        return stop =>
        {
            var found = Directory.EnumerateFiles(Path.Combine(contentFolder, Folder), "*.svg", SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(contentFolder, file).Replace(Path.DirectorySeparatorChar, '/'));

            // One at a time: this begins while the first frame is being made, which more workers would slow down.
            return found.Union(Named.Order(StringComparer.Ordinal).Select(PathOf)).TakeWhile(_ => !stop.IsCancellationRequested)
                .SelectMany(path => Faults(contentFolder, path));
        };
    }

    private static string PathOf(string name) => $"{Folder}/{name}.svg";

    private static IReadOnlyList<ContentFault> Faults(string contentFolder, string path)
    {
        try
        {
            Load(contentFolder, path, null);
            return [];
        }
        catch (ContentException failure)
        {
            return failure.Faults;
        }
    }

    /// <param name="path">Inside <paramref name="contentFolder"/>, which names it in a fault.</param>
    private static Sprite Load(string contentFolder, string path, Vector2? pivot)
    {
        var file = Path.GetFullPath(Path.Combine(contentFolder, path));
        try
        {
            return Sprites.GetOrAdd((file, pivot), static key => Sprite.FromSvg(key.File, key.Pivot));
        }
        catch (Exception failure) when (failure is FileNotFoundException or DirectoryNotFoundException)
        {
            throw new ContentException([new ContentFault(path, "", "the picture is missing")]);
        }
        catch (Exception failure)
            when (failure is IOException or UnauthorizedAccessException or XmlException or InvalidDataException)
        {
            throw new ContentException([new ContentFault(path, "", $"the picture can't be read: {failure.Message}")]);
        }
    }
}
