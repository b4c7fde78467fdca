using Newtonsoft.Json;
using Velmo.Engine;

namespace Velmo.Sdk;

/// <summary>Texts by text, in order, saved as <c>{"keys":[…],"values":[…]}</c>.</summary>
[JsonObject(MemberSerialization.Fields, ItemRequired = Required.Always)]
public class DictStringString2
{
    public List<string> keys = [];
    public List<string> values = [];

    public int Count => keys.Count;

    public virtual bool Exist(string key) => keys.Contains(key);

    public virtual string Get(string key)
    {
        if (Exist(key))
        {
            return values[keys.IndexOf(key)];
        }

        Log.Error("not found");
        return "";
    }

    public virtual void Set(string key, string value)
    {
        if (Exist(key))
        {
            values[keys.IndexOf(key)] = value;
            return;
        }

        keys.Add(key);
        values.Add(value);
    }

    public string GetString() => string.Join(',', keys.Zip(values, (key, value) => $"{key}:{value}"));

    /// <summary>Whether both hold the same entries, in whatever order.</summary>
    public bool Equal(DictStringString2 other) =>
        Count == other.Count && other.keys.TrueForAll(key => Exist(key) && Get(key) == other.Get(key));

    /// <returns>Nothing when no map is saved, or what is saved can't be read as one whose lists match.</returns>
    internal static DictStringString2? Load(string savedKey) =>
        SavedRecord.Load<DictStringString2>(savedKey) is { } map && map.keys.Count == map.values.Count
            ? map
            : null;
}
