using System.Security.Cryptography;
using System.Text;
using Velmo.Engine;

namespace Velmo.Sdk;

/// <summary>Downloads each bundle once and keeps it in the data folder. Only a bundle that unpacked whole is kept.</summary>
internal static class LevelBundleCache
{
    private const int VersionBytes = 16;

    /// <returns>Nothing, after a warning, when the bundle can't be had.</returns>
    public static async Task<LevelBundle?> GetAsync(string url, string id)
    {
        // The id comes from outside, so only its hash goes into the path.
        var version = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(id)), 0, VersionBytes);
        var path = Path.Combine(App.DataFolder, "bundles", version + ".zip");
        var cached = await Attempt(
            $"read the cached bundle {id}",
            () => File.Exists(path) ? LevelBundle.Unpack(File.ReadAllBytes(path)) : null);
        return cached ?? await Download(url, id, path);
    }

    private static async Task<LevelBundle?> Download(string url, string id, string path)
    {
        var response = await Web.SendAsync(new WebRequest(url));
        if (!response.IsSuccess)
        {
            Log.Warning($"Can't download the bundle {id}: {response.Error}");
            return null;
        }

        var bundle = await Attempt($"unpack the bundle {id}", () => LevelBundle.Unpack(response.Body));
        if (bundle is not null)
        {
            await Attempt($"cache the bundle {id}", () =>
            {
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                Disk.WriteWhole(path, response.Body);
                return bundle;
            });
        }

        return bundle;
    }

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
}
