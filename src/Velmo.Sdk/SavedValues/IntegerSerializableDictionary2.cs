using Newtonsoft.Json;
using Velmo.Engine;

namespace Velmo;

/// <summary>The keys of a map that is saved as two parallel lists.</summary>
[JsonObject(MemberSerialization.OptIn)]
public abstract class BaseSerializableDictionary2
{
    [JsonProperty("keys", Order = 0, Required = Required.DisallowNull)]
    public List<int> Keys { get; protected set; } = [];

    public abstract void ClearDict();

    public virtual bool Exist(int key) => Keys.Contains(key);
}

/// <summary>Integers by integer, saved under one key as <c>{"keys":[…],"items":[…]}</c>. A missing key reads as 0.</summary>
public sealed class IntegerSerializableDictionary2 : BaseSerializableDictionary2
{
    /// <summary>Where each key that has been asked for lies in the lists.</summary>
    private readonly Dictionary<int, int> _dictionary = [];

    [JsonProperty(Order = 1, Required = Required.DisallowNull)]
    private List<int> items = [];

    /// <summary>The key that <see cref="Save"/> writes.</summary>
    public string Key { get; set; } = "";

    public int Current { get; set; }

    public int Count => items.Count;

    public int CountValue => Sum();

    /// <summary>The largest key; -1 when there is none.</summary>
    public int Max => Keys.DefaultIfEmpty(-1).Max();

    public int this[int key]
    {
        get => Exist(key) ? items[_dictionary[key]] : 0;
        set
        {
            if (Exist(key))
            {
                items[_dictionary[key]] = value;
                return;
            }

            _dictionary[key] = items.Count;
            Keys.Add(key);
            items.Add(value);
        }
    }

    /// <summary>
    /// The saved map, read member by member; an empty one when nothing is saved, or its lists no longer match.
    /// </summary>
    public static IntegerSerializableDictionary2 Load(string key)
    {
        var saved = SavedRecord.Load<IntegerSerializableDictionary2>(key);
        var map = saved is not null && saved.Keys.Count == saved.Count ? saved : new IntegerSerializableDictionary2();
        map.Key = key;
        return map;
    }

    public void Save()
    {
        if (Key != "")
        {
            Prefs.SetString(Key, JsonConvert.SerializeObject(this));
        }
    }

    public int Sum() => items.Aggregate(0, Counts.Add);

    public bool AnyValue() => Sum() > 0;

    public IntegerSerializableDictionary2 Clone() => new() { Keys = [.. Keys], items = [.. items] };

    public override void ClearDict()
    {
        Keys.Clear();
        items.Clear();
        _dictionary.Clear();
    }

    public override bool Exist(int key)
    {
        // Only a caller that has added to Keys can bring this about.
        if (_dictionary.Count > items.Count)
        {
            LogInconsistency();
        }

        return _dictionary.ContainsKey(key) || (Keys.IndexOf(key) is >= 0 and var index && _dictionary.TryAdd(key, index));
    }

    private void LogInconsistency()
    {
        Log.Error("What the fuck 2");
        items.ForEach(item => Log.Info($"Item{item}"));
        Keys.ForEach(key => Log.Info($"Key{key}"));
        foreach (var (key, index) in _dictionary)
        {
            Log.Info($"{key}/{index}");
        }
    }
}
