using Newtonsoft.Json;
using Velmo.Engine;

namespace Velmo.LocalServices;

/// <summary>What one ad shows.</summary>
internal sealed record HouseCard(string Title, string Text, Sprite Picture, Color Color);

/// <summary>Something wrong with the house cards: the file inside the content folder, and what is wrong with it.</summary>
public sealed record HouseCardFault(string File, string Problem);

/// <summary>The application's own ads, dealt in turn. Their file is read when the first one is wanted.</summary>
internal sealed class HouseCards(string file)
{
    private static readonly JsonSerializerSettings Strict = new() { MissingMemberHandling = MissingMemberHandling.Error };

    /// <summary>Whether the start checks the cards, and refuses over their faults; an ad wanted before then only warns.</summary>
    private static readonly PerLaunch<bool> StartChecks = new(() => false);

    private readonly Lazy<Entry[]> entries = new(() => file.Length == 0 ? [] : ReadLogging(App.ContentFolder, file));
    private int dealt;

    public bool IsEmpty => entries.Value.Length == 0;

    public HouseCard Deal()
    {
        var entry = entries.Value[dealt++ % entries.Value.Length];
        Color.TryParse(entry.Color, out var color);
        return new HouseCard(entry.Title, entry.Text, Sprite.FromSvg(Path.Combine(App.ContentFolder, entry.Picture)), color);
    }

    /// <summary>
    /// A check that reads the cards and every picture that they show, as dealing them would; it may run on any thread, and a
    /// picture that it reads is not read again when its card is dealt. Asking for it tells the current launch that the start
    /// refuses over what it finds.
    /// </summary>
    public static Func<IReadOnlyList<HouseCardFault>> Check(string contentFolder, string file)
    {
        StartChecks.Value = true;
        return () => Faults(contentFolder, file);
    }

    private static IReadOnlyList<HouseCardFault> Faults(string contentFolder, string file)
    {
        var faults = new List<HouseCardFault>();
        foreach (var entry in file.Length == 0 ? [] : Read(contentFolder, file, faults))
        {
            try
            {
                Sprite.FromSvg(Path.Combine(contentFolder, entry.Picture));
            }
            catch (Exception failure)
                when (failure is IOException or UnauthorizedAccessException or System.Xml.XmlException or InvalidDataException)
            {
                faults.Add(new HouseCardFault(entry.Picture, $"the picture can't be read: {failure.Message}"));
            }
        }

        return faults;
    }

    private static Entry[] ReadLogging(string contentFolder, string file)
    {
        var faults = new List<HouseCardFault>();
        var read = Read(contentFolder, file, faults);
        foreach (var line in faults.Select(fault => $"{fault.File}: {fault.Problem}"))
        {
            if (StartChecks.Value)
            {
                Log.Warning(line);
            }
            else
            {
                Log.Error(line);
            }
        }

        return read;
    }

    /// <returns>The cards that can be shown; each that can't is left out, with its fault.</returns>
    private static Entry[] Read(string contentFolder, string file, List<HouseCardFault> faults)
    {
        try
        {
            var read = JsonConvert.DeserializeObject<Entry[]>(File.ReadAllText(Path.Combine(contentFolder, file)), Strict) ?? [];
            return [.. read.Where(entry => IsSound(contentFolder, entry, file, faults))];
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            faults.Add(new HouseCardFault(file, $"the house cards can't be read: {failure.Message}"));
            return [];
        }
    }

    private static bool IsSound(string contentFolder, Entry entry, string file, List<HouseCardFault> faults)
    {
        var fault = !File.Exists(Path.Combine(contentFolder, entry.Picture)) ? $"there is no picture \"{entry.Picture}\""
            : !Color.TryParse(entry.Color, out _) ? $"\"{entry.Color}\" is no colour"
            : null;
        if (fault is not null)
        {
            faults.Add(new HouseCardFault(file, $"the card \"{entry.Title}\" is left out: {fault}"));
        }

        return fault is null;
    }

    [JsonObject(ItemRequired = Required.Always)]
    private sealed record Entry(string Title, string Text, string Picture, string Color);
}
