using Nestwick.Content.Json;

namespace Nestwick.Content.Sounds;

/// <summary>The game's effects and music, as authored under <c>sounds/</c>. Loading renders nothing yet.</summary>
public sealed class SoundBank
{
    private static readonly string[] MusicKeys = ["Ingame"];

    private static readonly string[] EffectKeys =
    [
        "Loss", "Win", "ButtonClose", "ButtonOpen", "ButtonPlay", "BoxAppear", "BoxClick", "BoxDisappear", "ItemChoose", "Star",
        "CompleteItem", "CompleteItemCloth", "CompleteItemGlass", "CompleteItemMental", "CompleteItemSmall",
    ];

    private readonly OrderedDictionary<string, IReadOnlyList<SoundClip>> clips = [];

    private SoundBank()
    {
    }

    /// <summary>The name of every sound that the game plays.</summary>
    public IReadOnlyList<string> Keys => clips.Keys;

    /// <exception cref="ContentException">A score or an instrument is faulty, or a sound of the game has no clip.</exception>
    public static SoundBank Load(string contentFolder)
    {
        var faults = new FaultList();
        var instruments = JsonFile.Read(contentFolder, "sounds/instruments.json", faults, InstrumentReader.Read);
        var reader = new ScoreReader(instruments ?? []);
        var bank = new SoundBank();
        JsonFile.Read(contentFolder, "sounds/music.json", faults, root => bank.Add(MusicKeys, root, reader.ReadLoop));
        JsonFile.Read(contentFolder, "sounds/effects.json", faults, root => bank.Add(EffectKeys, root, reader.ReadEffect));
        faults.ThrowIfAny();
        return bank;
    }

    /// <summary>The clips of a sound in their authored order; none for a name that is not among <see cref="Keys"/>.</summary>
    public IReadOnlyList<SoundClip> Clips(string key) => clips.GetValueOrDefault(key, []);

    private SoundBank Add(string[] keys, JsonField root, Func<JsonField, Score> readScore)
    {
        foreach (var key in keys)
        {
            var takes = new List<SoundClip>();
            foreach (var field in root[key].Items())
            {
                var score = readScore(field);
                foreach (var semitones in field["transpose"].Items().Select(step => step.Between(-24, 24)).DefaultIfEmpty(0))
                {
                    takes.Add(new SoundClip($"{key}_{takes.Count + 1}", score, semitones));
                }
            }

            root[key].Expect(takes.Count > 0, "a list of at least one score");
            clips[key] = takes;
        }

        return this;
    }
}
