using Velmo.Engine;

namespace Velmo.Sdk;

/// <summary>A saved list of integers. It is read when this object is made, and written whole after each change.</summary>
public sealed class PlayerPrefListInt(string key, List<int> defaultValue)
{
    public List<int> Current { get; } = Read(key, defaultValue);

    public int Count => Current.Count;

    /// <summary>The list as it is saved now, which another object may have changed.</summary>
    public List<int> Get() => Read(key, defaultValue);

    public bool Contains(int value) => Current.Contains(value);

    public void Add(int value)
    {
        Current.Add(value);
        Save();
    }

    /// <returns>Whether the value was new.</returns>
    public bool AddDistinct(int value)
    {
        var isNew = !Contains(value);
        if (isNew)
        {
            Add(value);
        }

        return isNew;
    }

    public void Remove(int value)
    {
        Current.Remove(value);
        Save();
    }

    public void RemoveAll(int value)
    {
        Current.RemoveAll(element => element == value);
        Save();
    }

    public void Clear()
    {
        Current.Clear();
        Save();
    }

    public void Save() => Prefs.SetString(key, BrenikSerializationExtensions.ToString(Current));

    private static List<int> Read(string key, List<int> defaultValue)
    {
        if (!DamagedValues.Holds<string>(key))
        {
            return [.. defaultValue];
        }

        var text = Prefs.GetString(key);
        if (text.TryListIntFromString(out var list))
        {
            return list;
        }

        // Such a list often records what has been done, such as the milestones sent: reading it as empty would have them
        // all done again. Every number that can still be read was in it, so those are kept, and the next save mends it.
        list = text.ReadableIntsIn();
        Log.Warning($"The saved list \"{key}\" is damaged, and only the {list.Count} whole numbers in it are kept: \"{text}\".");
        return list;
    }
}
