using System.Globalization;

namespace Nestwick.Data;

/// <summary>How often each level was given up since it was last won: the after-loss popup counts, a win clears.</summary>
public static class LevelLosses
{
    /// <summary>Fewer than none can only be damage, which would hold the after-loss interstitial back: they read as none.</summary>
    public static int Of(int level) => DamagedValues.Count(KeyOf(level), DamagedValues.GetInt(KeyOf(level)));

    public static void Set(int level, int losses) => Prefs.SetInt(KeyOf(level), losses);

    /// <summary>The key that a level's count is saved under.</summary>
    public static string KeyOf(int level) => string.Create(CultureInfo.InvariantCulture, $"num_loss_{level}");
}
