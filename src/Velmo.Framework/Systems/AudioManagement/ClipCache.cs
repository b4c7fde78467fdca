namespace Velmo.Framework.Systems;

/// <summary>Loads each clip once, however many ask for it at a time, and keeps it.</summary>
internal sealed class ClipCache(Func<AudioId, Task<AudioClip?>> load)
{
    private readonly Dictionary<AudioId, AudioClip> clips = [];
    private readonly Dictionary<AudioId, Task<AudioClip?>> loading = [];

    /// <summary>A load that fails throws for the one who began it, and gives nothing to those who waited for it.</summary>
    public async Task<AudioClip?> Get(AudioId id)
    {
        while (loading.TryGetValue(id, out var earlier))
        {
            await Wait.While(() => loading.GetValueOrDefault(id) == earlier);
            if (!earlier.IsCompletedSuccessfully)
            {
                return null;
            }
        }

        return clips.GetValueOrDefault(id) ?? await Load(id);
    }

    private async Task<AudioClip?> Load(AudioId id)
    {
        try
        {
            var clip = await (loading[id] = load(id));
            return clip is null ? null : clips[id] = clip;
        }
        finally
        {
            loading.Remove(id);
        }
    }
}
