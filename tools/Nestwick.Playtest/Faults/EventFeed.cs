using System.Text;
using Newtonsoft.Json.Linq;
using Velmo.LocalServices;

namespace Nestwick.Playtest;

/// <summary>One line of <c>events.jsonl</c>: an event of a service, or another record, by its name.</summary>
/// <param name="Values">The event's parameters, or the record's members.</param>
internal sealed record LoggedLine(string Service, string Name, JObject Values)
{
    public bool Is(string service, string name) => Service == service && Name == name;

    public string Text(string key) => Values.Value<string>(key) ?? "";

    public double Number(string key) => Values.Value<double?>(key) ?? double.NaN;

    public static LoggedLine Parse(string line)
    {
        var whole = JObject.Parse(line);
        var service = whole.Value<string>("service") ?? "";
        if (whole.Value<string>("event") is { } name)
        {
            return new(service, name, whole["params"] as JObject ?? []);
        }

        // A record that is not an event is one member named after its kind.
        var kind = whole.Properties().FirstOrDefault(member => member.Name is not ("time" or "service"));
        return new(service, kind?.Name ?? "", kind?.Value as JObject ?? []);
    }
}

/// <summary>
/// Reads what the game has added to <c>events.jsonl</c> since the last read, across launches, and across the file's renaming
/// when it grows large.
/// </summary>
internal sealed class EventFeed(string dataFolder)
{
    private readonly string path = Path.Combine(dataFolder, EventLog.FileName);
    private long read;

    /// <summary>Waits for the running launch to write out what it has logged, and returns the lines that are new.</summary>
    public IReadOnlyList<LoggedLine> ReadNew()
    {
        EventLog.Flush();
        var length = new FileInfo(path) is { Exists: true } file ? file.Length : 0;
        if (length == read)
        {
            return [];
        }

        List<LoggedLine> lines = [];
        if (length < read)
        {
            // Begun again: the rest of what was read from lies under the older name.
            ReadFrom(LineFile.OlderCopyOf(path), lines);
            read = 0;
        }

        read = ReadFrom(path, lines);
        return lines;
    }

    /// <returns>Where the last whole line ends.</returns>
    private long ReadFrom(string file, List<LoggedLine> lines)
    {
        using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        stream.Position = read;
        var bytes = new byte[stream.Length - read];
        stream.ReadExactly(bytes);
        var end = Array.LastIndexOf(bytes, (byte)'\n') + 1;
        var text = Encoding.UTF8.GetString(bytes, 0, end);
        lines.AddRange(text.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(LoggedLine.Parse));
        return read + end;
    }
}
