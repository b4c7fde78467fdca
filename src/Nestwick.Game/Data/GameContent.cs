using System.Collections.Concurrent;
using Nestwick.Content;
using Nestwick.Content.Catalogues;
using Nestwick.Content.Sounds;
using Nestwick.Content.Stories;

namespace Nestwick.Data;

/// <summary>The authored content of one folder. It never changes, so all launches of a process share it.</summary>
public sealed record GameContent(ContentLibrary Rooms, Catalogue Catalogue, StoryBook Stories, Lazy<Sound[]> Sounds)
{
    private static readonly ConcurrentDictionary<string, GameContent> ByFolder = new();

    /// <exception cref="Content.Json.ContentException">The content is faulty.</exception>
    public static GameContent Current => ByFolder.GetOrAdd(App.ContentFolder, Load);

    /// <summary>Synthesises every sound on a worker thread, so that none holds up the frame that first plays it.</summary>
    public Task RenderSounds() => Background.Run(() => Sounds.Value);

    private static GameContent Load(string folder)
    {
        var scores = SoundBank.Load(folder);
        return new(ContentLibrary.Load(folder), Catalogue.Load(folder), StoryBook.Load(folder), new(() => Render(scores)));
    }

    private static Sound[] Render(SoundBank scores)
    {
        var sounds = AudioClipRefsSO.Render(scores);

        // Mixing the music takes several times its size, which the collector would keep in case it is wanted again.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return sounds;
    }
}
