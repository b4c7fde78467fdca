using Velmo.Sdk.Ports;

namespace Velmo.Sdk;

/// <summary>
/// A saved list of integers that follows its remote key, though only after a fetch that succeeded. A remote value that is
/// not such a list is logged and leaves the saved one in force.
/// </summary>
public sealed class PlayerPrefRemoteArrayInt(string key, int[] defaultValue)
{
    private readonly PlayerPrefString saved = new(key, BrenikSerializationExtensions.ToString(defaultValue));

    public PlayerPrefRemoteArrayInt(RemoteConfigKey key, int[] defaultValue)
        : this(key.Name(), defaultValue)
    {
    }

    /// <summary>The saved list. Earlier versions saved whatever text came, so one that is not a list gives the default.</summary>
    public int[] SavedData
    {
        get
        {
            if (saved.Value.TryListIntFromString(out var list))
            {
                return [.. list];
            }

            RemoteValueReading.Report(key, "was saved in a form that is not a list of whole numbers; its default applies");
            return [.. defaultValue];
        }
    }

    public int[] Value
    {
        get
        {
            if (RemoteConfigHelper.FindFresh(key) is { } remote)
            {
                Refresh(remote);
            }

            return SavedData;
        }
    }

    // Saved in the list's own form, whichever form it came in, so that older readers of the key understand it.
    private void Refresh(RemoteValue remote)
    {
        if (remote.ReadIntList(key) is { } list)
        {
            saved.Value = BrenikSerializationExtensions.ToString(list);
        }
    }
}
