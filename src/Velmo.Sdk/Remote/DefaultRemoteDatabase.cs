using Velmo.Engine;

namespace Velmo.Sdk;

/// <summary>A shared set of remote defaults, and the keys whose values are tables by level.</summary>
public sealed class DefaultRemoteDatabase : DataAsset
{
    public FireBaseDefaultSetting setting = new();
    public List<RemoteConfigDefaultByKey> defaultConfigs = [];
    public RemoteConfigKey[] listIntCollectionKeys = [];
    public RemoteConfigKey[] listStringCollectionKeys = [];

    /// <summary>The set that <see cref="Copy"/> merges from.</summary>
    public DefaultRemoteDatabase? other;

    /// <summary>Takes over the entries of <see cref="other"/> whose keys are not here yet.</summary>
    public void Copy() =>
        defaultConfigs.AddRange([.. (other?.defaultConfigs ?? []).ExceptBy(defaultConfigs.Select(own => own.key), e => e.key)]);

    public void Log() => Engine.Log.Info(BrenikSerializationExtensions.ToString(setting.LogPaidAd.Value));
}

/// <summary>The counts at which milestone events are sent.</summary>
public sealed class FireBaseDefaultSetting
{
    private static readonly int[] Milestones = [1, 4, 8, 10, 20, 30, 40, 50, 60, 70, 80, 90, 100];

    public PlayerPrefRemoteArrayInt LogLevelStart { get; } = new("log_level_start_array", Milestones);

    public PlayerPrefRemoteArrayInt LogInterstitialAdsStart { get; } = new("log_interstitial_ads_start_array", Milestones);

    public PlayerPrefRemoteArrayInt LogPaidAd { get; } = new("log_paid_ad_array", [0]);
}
