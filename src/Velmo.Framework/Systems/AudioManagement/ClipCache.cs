namespace Velmo.Framework.Systems;

/// <summary>Loads each clip once, however many ask for it at a time, and keeps it.</summary>
internal sealed class ClipCache(Func<AudioId, Task<AudioClip?>> load)
{
    private readonly Dictionary<AudioId, AudioClip> audioClips = [];
    private readonly Dictionary<AudioId, Task<AudioClip?>> _currentLoadSound = [];

    /// <summary>A load that fails throws for the one who began it, and gives nothing to those who waited for it.</summary>
    public async Task<AudioClip?> Get(AudioId id)
    {
        while (_currentLoadSound.TryGetValue(id, out var earlier))
        {
            await Wait.While(() => _currentLoadSound.GetValueOrDefault(id) == earlier);
            if (!earlier.IsCompletedSuccessfully)
            {
                return null;
            }
        }

        return audioClips.GetValueOrDefault(id) ?? await Load(id);
    }

    private async Task<AudioClip?> Load(AudioId id)
    {
        try
        {
            var clip = await (_currentLoadSound[id] = load(id));
            return clip is null ? null : audioClips[id] = clip;
        }
        finally
        {
            _currentLoadSound.Remove(id);
        }
    }
}
