using Newtonsoft.Json.Linq;

namespace Nestwick.Content.Json;

/// <summary>
/// A value at a known place in a file, possibly absent. Reading never throws: a missing or ill-typed value records a fault
/// and yields a stand-in, so that reading goes on to find the other faults.
/// </summary>
public sealed class JsonField
{
    private readonly FaultList faults;
    private OrderedDictionary<string, JsonField>? members;
    private JsonField[]? items;

    internal JsonField(JToken? token, string file, string path, FaultList faults)
    {
        Token = token;
        File = file;
        Path = path;
        this.faults = faults;
    }

    public string File { get; }

    /// <summary>The way to this value from the file's root, such as <c>items[3].at</c>.</summary>
    public string Path { get; }

    public bool Exists => Token is not null;

    public bool IsText => Token?.Type == JTokenType.String;

    public bool IsNumber => Token?.Type is JTokenType.Integer or JTokenType.Float;

    public bool IsList => Token is JArray;

    public bool IsObject => Token is JObject;

    internal JToken? Token { get; }

    /// <summary>A member of this object. Asking for it is what makes its name a known one.</summary>
    public JsonField this[string name]
    {
        get
        {
            Expect(IsObject || !Exists, "an object");
            members ??= [];
            if (!members.TryGetValue(name, out var member))
            {
                member = members[name] = new JsonField((Token as JObject)?[name], File, PathOf(name), faults);
            }

            return member;
        }
    }

    /// <summary>Whether this object has the member, without making its name a known one.</summary>
    public bool Has(string name) => Token is JObject owner && owner.ContainsKey(name);

    /// <summary>The elements of this list; none when it is absent.</summary>
    public IReadOnlyList<JsonField> Items()
    {
        Expect(IsList || !Exists, "a list");
        return items ??= [.. (Token as JArray ?? []).Select((item, i) => new JsonField(item, File, $"{Path}[{i}]", faults))];
    }

    /// <summary>The members of an object whose names the author chooses, in file order; none when it is absent.</summary>
    public IReadOnlyList<(string Name, JsonField Value)> Members()
    {
        Expect(IsObject || !Exists, "an object");
        return [.. (Token as JObject ?? []).Properties().Select(member => (member.Name, this[member.Name]))];
    }

    /// <summary>Reports this value when it is absent.</summary>
    public JsonField Required()
    {
        Expect(Exists, "a value");
        return this;
    }

    public void Fault(string message) => faults.Add(File, Path, message);

    /// <summary>Reports this value as missing or as not being <paramref name="what"/>, unless the test holds.</summary>
    public bool Expect(bool holds, string what)
    {
        if (!holds)
        {
            Fault(Exists ? $"expected {what}" : $"missing: expected {what}");
        }

        return holds;
    }

    internal void ReportUnknownFields()
    {
        if (members is not null && Token is JObject owner)
        {
            foreach (var unknown in owner.Properties().Where(member => !members.ContainsKey(member.Name)))
            {
                faults.Add(File, PathOf(unknown.Name), $"unknown field; known here: {string.Join(", ", members.Keys)}");
            }
        }

        foreach (var child in members?.Values ?? items ?? Enumerable.Empty<JsonField>())
        {
            child.ReportUnknownFields();
        }
    }

    private string PathOf(string member) => Path.Length == 0 ? member : $"{Path}.{member}";
}
