namespace Velmo.Sdk;

/// <summary>A saved list of integers that follows its remote key, though only after a fetch that succeeded.</summary>
public sealed class PlayerPrefRemoteArrayInt(string key, int[] defaultValue)
{
    private readonly PlayerPrefString saved = new(key, BrenikSerializationExtensions.ToString(defaultValue));

    public PlayerPrefRemoteArrayInt(RemoteConfigKey key, int[] defaultValue)
        : this(key.Name(), defaultValue)
    {
    }

    public int[] SavedData => [.. saved.Value.ListIntFromString()];

    public int[] Value
    {
        get
        {
            if (RemoteConfigHelper.FindFresh(key) is { } remote)
            {
                saved.Value = remote.Text;
            }

            return SavedData;
        }
    }
}
