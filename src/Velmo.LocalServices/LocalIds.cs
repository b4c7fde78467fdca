using Velmo.Engine;

namespace Velmo.LocalServices;

/// <summary>The ids that an outside service would hand out.</summary>
internal static class LocalIds
{
    public static string Fresh() => Chance.NewGuid().ToString("N");

    /// <summary>An id that is made once per installation and kept.</summary>
    public static string Kept(string name)
    {
        var key = $"local_{name}_id";
        // An id of another kind can't be read, and a fresh one serves better than none.
        if (!DamagedValues.Holds<string>(key))
        {
            Prefs.SetString(key, Fresh());
        }

        return Prefs.GetString(key);
    }
}
