using Velmo.Engine;

namespace Velmo.Sdk;

/// <summary>A new player's first minutes, free of interstitials. Each launch goes on where the last one stopped.</summary>
internal sealed class GracePeriod
{
    private const string RemainderKey = "count_down_to_first_time_show_ads";

    public bool IsOver { get; set; }

    public IEnumerable<Wait> CountDown(int fullSeconds)
    {
        for (var left = DamagedValues.GetInt(RemainderKey, fullSeconds); left > 0; left--)
        {
            yield return Wait.Seconds(1);

            // Not worth a write of the whole file each second: a crash only gives the player a little more time.
            Prefs.SetIntLazily(RemainderKey, left - 1);
        }

        IsOver = true;
    }
}
