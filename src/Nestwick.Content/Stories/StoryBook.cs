using System.Globalization;
using System.Text.RegularExpressions;
using Nestwick.Content.Json;

namespace Nestwick.Content.Stories;

/// <summary>The tale told around the levels, one file under <c>stories/</c> for each level that has lines.</summary>
public sealed partial class StoryBook
{
    private const string Folder = "stories";

    private readonly SortedDictionary<int, IReadOnlyList<StoryLine>> stories = [];

    private StoryBook()
    {
    }

    /// <summary>The levels that have lines, in order.</summary>
    public IReadOnlyCollection<int> Levels => stories.Keys;

    /// <exception cref="ContentException">The folder is missing or a story is faulty.</exception>
    public static StoryBook Load(string contentFolder)
    {
        var folder = new DirectoryInfo(Path.Combine(contentFolder, Folder));
        if (!folder.Exists)
        {
            throw new ContentException([new ContentFault(Folder, "", "the folder is missing")]);
        }

        var book = new StoryBook();
        var faults = new FaultList();
        var reader = new StoryReader(contentFolder);
        foreach (var name in folder.EnumerateFiles("*.json").Select(file => file.Name).Order(StringComparer.Ordinal))
        {
            var file = $"{Folder}/{name}";
            if (FileName().Match(name) is { Success: true } match)
            {
                var level = int.Parse(match.Groups["level"].Value, CultureInfo.InvariantCulture);
                book.stories[level] = JsonFile.Read(contentFolder, file, faults, reader.Read) ?? [];
            }
            else
            {
                faults.Add(file, "", "expected a name like level-07.json");
            }
        }

        faults.ThrowIfAny();
        return book;
    }

    /// <summary>A level's lines, those before play first; none when it has no story.</summary>
    public IReadOnlyList<StoryLine> For(int level) => stories.GetValueOrDefault(level, []);

    [GeneratedRegex(@"^level-(?<level>0[1-9]|[1-9][0-9]{1,3})\.json$")]
    private static partial Regex FileName();
}
