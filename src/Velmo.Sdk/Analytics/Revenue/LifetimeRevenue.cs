using System.Globalization;
using Velmo.Engine;

namespace Velmo.Sdk;

/// <summary>
/// The lifetime ad revenue. Every payment adds to it, however small; the analytics user property follows in steps of
/// 0.0001, and is posted whenever the running total crosses one.
/// </summary>
internal static class LifetimeRevenue
{
    // Older saves, "level_start" and dashboards know the total as this float, so it stays, rounded from the exact total.
    private const string Key = "qz_ltv_iaa";

    // A float cannot keep a tiny payment once the total has grown, so the total itself is kept beside it as text.
    private const string ExactKey = "qz_ltv_iaa_exact";

    private const int MicrosPerStep = 100;

    public static double Total
    {
        get
        {
            var saved = DamagedValues.GetFloat(Key);
            var exactText = DamagedValues.GetString(ExactKey);

            // The exact total counts only while it agrees with the float: a save from before it was kept, or one that such
            // a version has added to since, holds only the float.
            return double.TryParse(exactText, NumberStyles.Float, CultureInfo.InvariantCulture, out var exact)
                && (float)exact == saved
                    ? exact
                    : saved;
        }
        set
        {
            // A report without a number would spoil the total for good.
            if (!double.IsFinite(value))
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

    public static void Add(double revenue) => Total += revenue;

    // Counted in whole millionths first, so that a total that lies on a step is not taken for one just below it.
    private static long StepsIn(double total) => (long)Math.Floor(Math.Round(total * 1_000_000) / MicrosPerStep);
}
