using System.Globalization;
using Newtonsoft.Json;
using Velmo.Engine;

namespace Velmo.LocalServices;

/// <summary>One service's lines in <c>events.jsonl</c>. They are written off the frame thread, and all there at exit.</summary>
public sealed class EventLog(string service)
{
    public const string FileName = "events.jsonl";

    private static readonly PerLaunch<Output> Shared = new(() => new Output());

    /// <summary>Returns once every line so far is in the file.</summary>
    public static void Flush() => Shared.Value.File.Flush();

    /// <summary>Writes an event. Its parameters keep their order, and a name that is given twice is written twice.</summary>
    public void Event(string name, IEnumerable<(string Name, object? Value)> parameters) => Write(json =>
    {
        WriteMembers(json, [("event", name)]);
        WriteObject(json, "params", parameters);
    });

    /// <summary>Writes something that is not an event, as one member named after its kind.</summary>
    public void Record(string kind, params IEnumerable<(string Name, object? Value)> members) =>
        Write(json => WriteObject(json, kind, members));

    private static void WriteObject(JsonWriter json, string name, IEnumerable<(string, object?)> members)
    {
        json.WritePropertyName(name);
        json.WriteStartObject();
        WriteMembers(json, members);
        json.WriteEndObject();
    }

    private static void WriteMembers(JsonWriter json, IEnumerable<(string, object?)> members)
    {
        foreach (var (name, value) in members)
        {
            json.WritePropertyName(name);
            json.WriteValue(value);
        }
    }

    private void Write(Action<JsonWriter> writeContent)
    {
        var line = new StringWriter(CultureInfo.InvariantCulture);
        using var json = new JsonTextWriter(line);
        json.WriteStartObject();
        WriteMembers(json, [("time", Clock.UtcNow), ("service", service)]);
        writeContent(json);
        json.WriteEndObject();
        Shared.Value.Append(line.ToString());
    }

    /// <summary>The file, and its complaints: those arise on a worker thread, which has no launch to log to.</summary>
    private sealed class Output : IDisposable
    {
        private string? problem;

        public Output() => File = new LineFile(Path.Combine(App.DataFolder, FileName), complaint => problem = complaint);

        public LineFile File { get; }

        public void Append(string line)
        {
            File.Append(line);
            ReportProblem();
        }

        public void Dispose()
        {
            File.Dispose();
            ReportProblem();
        }

        private void ReportProblem()
        {
            if (Interlocked.Exchange(ref problem, null) is { } complaint)
            {
                Log.Error(complaint);
            }
        }
    }
}
