using System.Globalization;
using Velmo.Engine;

namespace Velmo.Sdk;

/// <summary>
/// The lifetime ad revenue. Every payment that an ad can earn adds to it, however small; the analytics user property
/// follows in steps of 0.0001, and is posted whenever the running total crosses one.
/// </summary>
internal static class LifetimeRevenue
{
    // Older saves, "level_start" and dashboards know the total as this float, so it stays, rounded from the exact total.
    private const string Key = "qz_ltv_iaa";

    // A float cannot keep a tiny payment once the total has grown, so the total itself is kept beside it as text.
    private const string ExactKey = "qz_ltv_iaa_exact";

    private const int MicrosPerStep = 100;

    private const string Unsound = "is no amount that can be earned";

    public static double Total
    {
        get
        {
            var exact = SavedExact();
            var saved = SavedFloat(Key);
            if (saved is null && exact is not null && !Prefs.Has(Key))
            {
                // Every save of the total writes both, so the float has been lost, and the exact total is all there is.
                DamagedValues.Report(Key, "", "is missing beside its exact total");
            }

            // The exact total counts only while it agrees with the float: a save from before it was kept, or one that such
            // a version has added to since, holds only the float.
            return (saved, exact) switch
            {
                ({ } single, { } precise) when (float)precise == single => precise,
                ({ } single, _) => single,
                (null, { } precise) => precise,
                _ => 0,
            };
        }
        set
        {
            // An amount that no ad can earn would lower the total, or spoil it for good.
            if (!EarnableRevenue.Admits(value, "the lifetime value"))
            {
                return;
            }

            var before = Total;
            Prefs.SetString(ExactKey, value.ToString("R", CultureInfo.InvariantCulture));
            Prefs.SetFloat(Key, (float)value);
            if (StepsIn(value) != StepsIn(before))
            {
                Kernel.Resolve<FireBaseController>()?.SetUserProperty(Key, ((float)value).ToInvariant());
            }
        }
    }

    public static void Add(double revenue)
    {
        if (EarnableRevenue.Admits(revenue, "an ad"))
        {
            Total += revenue;
        }
    }

    /// <summary>
    /// A lifetime value saved as a float, and nothing when there is none: none at all, one of another kind, or one that holds
    /// no amount that can be earned. The last two are reported as damaged.
    /// </summary>
    public static float? SavedFloat(string key)
    {
        if (!DamagedValues.Holds<float>(key))
        {
            return null;
        }

        var saved = Prefs.GetFloat(key);
        if (EarnableRevenue.IsSound(saved))
        {
            return saved;
        }

        DamagedValues.Report(key, saved.ToInvariant(), Unsound);
        return null;
    }

    /// <summary>The saved exact total, and nothing when there is none or it holds no amount that ads can earn.</summary>
    private static double? SavedExact()
    {
        var text = DamagedValues.GetString(ExactKey);
        if (text.Length == 0)
        {
            return null;
        }

        if (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var exact)
            && EarnableRevenue.IsSound(exact))
        {
            return exact;
        }

        DamagedValues.Report(ExactKey, text, Unsound);
        return null;
    }

    // Counted in whole millionths first, so that a total that lies on a step is not taken for one just below it.
    private static long StepsIn(double total) => (long)Math.Floor(Math.Round(total * 1_000_000) / MicrosPerStep);
}
