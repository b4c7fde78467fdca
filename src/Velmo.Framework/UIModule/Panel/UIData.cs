namespace VelmoFramework.Scripts.UIModule;

/// <summary>The keys of a <see cref="UIData"/> that every panel shares. Each is the same entry as the text of its name.</summary>
public enum UIDataKey
{
    /// <summary>An <see cref="Action"/> that runs once the panel has closed.</summary>
    CallBackOnClose,

    /// <summary>A <see cref="UITrackingData"/>.</summary>
    TrackingData,
    Content,
}

/// <summary>What analytics is told about the opening of a panel.</summary>
public sealed class UITrackingData
{
    public string? panelName;
    public Dictionary<string, string> trackingParams = [];
}

/// <summary>The arguments that a panel is opened with, by key. A panel that wants typed arguments takes a subclass.</summary>
public class UIData(int capacity)
{
    private readonly Dictionary<string, object?> _data = new(capacity);

    public UIData()
        : this(0)
    {
    }

    /// <exception cref="ArgumentException">The key is taken.</exception>
    public UIData Add(string key, object? value)
    {
        _data.Add(key, value);
        return this;
    }

    public UIData Add(UIDataKey key, object? value) => Add(key.ToString(), value);

    /// <summary>A missing key gives nothing, and an error in the log.</summary>
    public object? Get(string key)
    {
        if (!TryGet(key, out var value))
        {
            Log.Error($"No object found for key '{key}'");
        }

        return value;
    }

    /// <exception cref="InvalidCastException">The value is not a <typeparamref name="T"/>.</exception>
    public T? Get<T>(string key) => Cast<T>(key, Get(key));

    public T? Get<T>(UIDataKey key) => Get<T>(key.ToString());

    public bool TryGet(string key, out object? value) => _data.TryGetValue(key, out value);

    /// <exception cref="InvalidCastException">The key is there, but its value is not a <typeparamref name="T"/>.</exception>
    public bool TryGet<T>(string key, out T? value)
    {
        var found = _data.TryGetValue(key, out var stored);
        value = found ? Cast<T>(key, stored) : default;
        return found;
    }

    public bool TryGet<T>(UIDataKey key, out T? value) => TryGet(key.ToString(), out value);

    private static T? Cast<T>(string key, object? value) => value switch
    {
        T typed => typed,
        null when default(T) is null => default,
        _ => throw new InvalidCastException($"Could not cast data object '{key}' to type '{typeof(T).Name}'"),
    };
}
