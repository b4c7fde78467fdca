using System.Collections.Concurrent;
using Nestwick.Content;
using Nestwick.Content.Catalogues;
using Nestwick.Content.Sounds;
using Nestwick.Content.Stories;

namespace Nestwick.Data;

/// <summary>The authored content of one folder. It never changes, so all launches of a process share it.</summary>
public sealed record GameContent(ContentLibrary Rooms, Catalogue Catalogue, StoryBook Stories, SoundBank Sounds)
{
    private static readonly ConcurrentDictionary<string, GameContent> ByFolder = new();

    /// <exception cref="Content.Json.ContentException">The content is faulty.</exception>
    public static GameContent Current => ByFolder.GetOrAdd(App.ContentFolder, static folder =>
        new(ContentLibrary.Load(folder), Catalogue.Load(folder), StoryBook.Load(folder), SoundBank.Load(folder)));

    /// <summary>Synthesises every sound on a worker thread, so that none holds up the frame that first plays it.</summary>
    public Task RenderSounds() => Background.Run(() => Sounds.Keys.SelectMany(Sounds.Clips).Sum(clip => clip.Samples.Length));
}
