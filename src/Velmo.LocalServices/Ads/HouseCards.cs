using Newtonsoft.Json;
using Velmo.Engine;

namespace Velmo.LocalServices;

/// <summary>What one ad shows.</summary>
internal sealed record HouseCard(string Title, string Text, Sprite Picture, Color Color);

/// <summary>The application's own ads, dealt in turn. Their file is read when the first one is wanted.</summary>
internal sealed class HouseCards(string file)
{
    private static readonly JsonSerializerSettings Strict = new() { MissingMemberHandling = MissingMemberHandling.Error };

    private readonly Lazy<Entry[]> entries = new(() => file.Length == 0 ? [] : Read(file));
    private int dealt;

    public bool IsEmpty => entries.Value.Length == 0;

    public HouseCard Deal()
    {
        var entry = entries.Value[dealt++ % entries.Value.Length];
        Color.TryParse(entry.Color, out var color);
        return new HouseCard(entry.Title, entry.Text, Sprite.FromSvg(InContent(entry.Picture)), color);
    }

    private static string InContent(string path) => Path.Combine(App.ContentFolder, path);

    private static Entry[] Read(string file)
    {
        try
        {
            var read = JsonConvert.DeserializeObject<Entry[]>(File.ReadAllText(InContent(file)), Strict) ?? [];
            return [.. read.Where(entry => IsSound(entry, file))];
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"Can't read the house cards in {file}: {failure.Message}");
            return [];
        }
    }

    private static bool IsSound(Entry entry, string file)
    {
        var fault = !File.Exists(InContent(entry.Picture)) ? $"there is no picture \"{entry.Picture}\""
            : !Color.TryParse(entry.Color, out _) ? $"\"{entry.Color}\" is no colour"
            : null;
        if (fault is not null)
        {
            Log.Error($"The card \"{entry.Title}\" in {file} is left out: {fault}.");
        }

        return fault is null;
    }

    [JsonObject(ItemRequired = Required.Always)]
    private sealed record Entry(string Title, string Text, string Picture, string Color);
}
