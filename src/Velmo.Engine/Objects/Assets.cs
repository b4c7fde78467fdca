namespace Velmo.Engine;

/// <summary>
/// What is packaged with the application, by path: templates, data assets, sprites, clips and texts.
/// Each is made when first asked for, and is the same object from then on.
/// </summary>
public static class Assets
{
    private static readonly PerLaunch<Dictionary<string, Lazy<object>>> Packaged = new(() => []);

    /// <summary>Packages an asset, in place of any under the same path.</summary>
    public static void Register(string path, Func<object> make) =>
        Packaged.Value[path] = new Lazy<object>(make, LazyThreadSafetyMode.None);

    /// <summary>The asset under the path, when there is one and it is a <typeparamref name="T"/>.</summary>
    public static T? Load<T>(string path)
        where T : class => Packaged.Value.GetValueOrDefault(path)?.Value as T;

    /// <summary>As <see cref="Load"/>, answering on the next frame.</summary>
    public static async Task<T?> LoadAsync<T>(string path)
        where T : class
    {
        await Wait.NextFrame;
        return Load<T>(path);
    }

    /// <summary>Every <typeparamref name="T"/> directly in a folder, by name.</summary>
    public static Dictionary<string, T> LoadAll<T>(string folder)
    {
        var prefix = folder + "/";
        return Packaged.Value
            .Where(entry => entry.Key.StartsWith(prefix, StringComparison.Ordinal) && entry.Key.IndexOf('/', prefix.Length) < 0)
            .ToArray()
            .Where(entry => entry.Value.Value is T)
            .ToDictionary(entry => entry.Key[prefix.Length..], entry => (T)entry.Value.Value);
    }

    /// <summary>Frees the pixels of every sprite that the last frame did not draw. They are painted again when needed.</summary>
    public static void UnloadUnused() => Launch.Current.ReleaseUnusedImages();
}

/// <summary>Authored data that lives outside any scene: a catalogue, a configuration, a service.</summary>
public abstract class DataAsset;

/// <summary>A packaged or downloaded text.</summary>
public sealed record TextAsset(string Text);
