/*
 * Chooses among the candidates by the remotely configured platform, falling back on the one marked
 * as default.
 */
namespace Velmo.Sdk;

/// <summary>Picks the adapters that serve this launch.</summary>
internal static class AdapterChoice
{
    public static AdsInstance[] ActiveAds(AdsInstance[] candidates)
    {
        const RemoteConfigKey key = RemoteConfigKey.mediation_platform;
        var savedPlatform = new PlayerPrefRemoteString(key, key.GetValueString());
        if (candidates.Length <= 1)
        {
            return candidates;
        }

        var marked = Array.Find(candidates, adapter => adapter.isDefault);
        var platform = savedPlatform.DefaultValueWhenEmpty();
        if (platform.Length == 0)
        {
            return marked is null ? [] : [marked];
        }

        UIDebugLog.Log("mediation_platform is " + platform);
        var named = Array.FindAll(candidates, adapter => adapter.IsRemoteActive());
        // The platform text is only tested for emptiness; each adapter's IsRemoteActive decides
        // the match. If none matches, one adapter still serves, whereas an empty platform without
        // a marked adapter gives none.
        return named.Length > 0 ? named : [marked ?? candidates[0]];
    }
}
