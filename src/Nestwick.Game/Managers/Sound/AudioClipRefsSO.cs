using Nestwick.Content.Sounds;

namespace UlmarSystem;

/// <summary>The clips of one <see cref="KeySound"/>.</summary>
public sealed record Sound(KeySound eSound, AudioClip[] audioClips);

/// <summary>The sound catalogue.</summary>
public sealed class AudioClipRefsSO : DataAsset
{
    public List<Sound> keySounds = [];

    /// <summary>Synthesises every sound of the bank, which takes about a second.</summary>
    public static Sound[] Render(SoundBank bank) =>
    [
        .. bank.Keys.Select(key => new Sound(
            Enum.Parse<KeySound>(key),
            [.. bank.Clips(key).Select(clip => new AudioClip(clip.Name, clip.Render(), clip.Channels))])),
    ];

    /// <summary>The clips of the key's first entry; none when it has no entry.</summary>
    public AudioClip[] ClipsOf(KeySound key) => keySounds.Find(sound => sound.eSound == key)?.audioClips ?? [];
}
