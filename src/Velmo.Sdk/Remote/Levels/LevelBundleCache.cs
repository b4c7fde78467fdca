using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;
using Velmo.Engine;

namespace Velmo.Sdk;

/// <summary>
/// Downloads each bundle once and keeps it in the data folder. Only a bundle that unpacked whole is kept, and once one is,
/// the bundles that are no longer wanted go.
/// </summary>
internal static partial class LevelBundleCache
{
    private const int VersionBytes = 16;

    /// <param name="inUse">The id of the bundle that is serving levels now, which stays cached until another replaces it.</param>
    /// <returns>Nothing, after a warning, when the bundle can't be had.</returns>
    public static async Task<LevelBundle?> GetAsync(string url, string id, string? inUse = null)
    {
        var folder = Path.Combine(App.DataFolder, "bundles");
        var path = PathOf(folder, id);
        var cached = await Attempt(
            $"read the cached bundle {id}",
            () => File.Exists(path) ? LevelBundle.Unpack(File.ReadAllBytes(path)) : null);
        return cached ?? await Download(url, id, path, inUse is null ? [path] : [path, PathOf(folder, inUse)]);
    }

    // The id comes from outside, so only its hash goes into the path. It names the file as NamedLikeCache expects.
    private static string PathOf(string folder, string id) =>
        Path.Combine(folder, Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(id)), 0, VersionBytes) + ".zip");

    private static async Task<LevelBundle?> Download(string url, string id, string path, string[] kept)
    {
        var response = await Web.SendAsync(new WebRequest(url));
        if (!response.IsSuccess)
        {
            Log.Warning($"Can't download the bundle {id}: {response.Error}");
            return null;
        }

        var bundle = await Attempt($"unpack the bundle {id}", () => LevelBundle.Unpack(response.Body));
        if (bundle is not null && await Attempt($"cache the bundle {id}", () => Write(path, response.Body, bundle)) is not null)
        {
            foreach (var failure in await Background.Run(() => RemoveAllBut(Path.GetDirectoryName(path)!, kept)))
            {
                Log.Warning($"Can't remove a bundle that is no longer wanted: {failure}");
            }
        }

        return bundle;
    }

    private static LevelBundle Write(string path, byte[] zip, LevelBundle bundle)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        Disk.WriteWhole(path, zip);
        return bundle;
    }

    /// <summary>
    /// Removes the cached bundles of the folder but the kept ones, and the drafts of writes that were cut off, and leaves
    /// every other file alone.
    /// </summary>
    /// <returns>Why some could not be removed.</returns>
    private static List<string> RemoveAllBut(string folder, string[] kept)
    {
        List<string> failures = [];
        try
        {
            foreach (var file in Directory.GetFiles(folder).Where(file => IsUnwanted(file, kept)))
            {
                try
                {
                    File.Delete(file);
                }
                catch (Exception failure) when (Disk.IsFailure(failure))
                {
                    failures.Add(failure.Message);
                }
            }
        }
        catch (Exception failure) when (Disk.IsFailure(failure))
        {
            failures.Add(failure.Message);
        }

        return failures;
    }

    private static bool IsUnwanted(string file, string[] kept) =>
        NamedLikeCache().IsMatch(Path.GetFileName(file)) && !kept.Contains(file, StringComparer.Ordinal);

    private static async Task<LevelBundle?> Attempt(string purpose, Func<LevelBundle?> work)
    {
        try
        {
            return await Background.Run(work);
        }
        catch (Exception failure) when (Disk.IsFailure(failure) || failure is InvalidDataException or NotSupportedException)
        {
            Log.Warning($"Can't {purpose}: {failure.Message}");
            return null;
        }
    }

    // A bundle, or the draft that writing one leaves when it is cut off.
    [GeneratedRegex("^[0-9a-f]{32}\\.zip(\\.tmp)?$")]
    private static partial Regex NamedLikeCache();
}
