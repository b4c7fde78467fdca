using Velmo.Engine;
using Velmo.Sdk.Ports;

namespace Velmo.Sdk;

/// <summary>
/// Fetches remote configuration, applies and mirrors it, and fetches again now and then when the game is paused.
/// </summary>
public sealed class RemoteConfigController : SharedRemoteConfigController
{
    private const float RefetchSpanSeconds = 300;

    /// <summary>The last span of real time in which a refetch was started.</summary>
    private int fetchTime;

    private static IRemoteConfig Service => Backends.RemoteConfig;

    public void InitRemoteConfig(Dictionary<string, object>? defaults)
    {
        SetDefaults(defaults);
        FetchData(first: true);
    }

    /// <summary>Adds the authored defaults to the given ones, and hands them all to the service.</summary>
    public void SetDefaults(Dictionary<string, object>? defaults)
    {
        defaults ??= [];
        foreach (var (index, entry) in AllDefaultConfigs.Index())
        {
            if (!defaults.TryAdd(entry.GetKey(), entry.ServiceValue))
            {
                Log.Error($"duplicate key {entry.GetKey()} at {index}");
            }
        }

        Service.SetDefaults(defaults);
    }

    public void FetchData(bool first) => FetchDataAsync(first).Forget();

    public async Task FetchDataAsync(bool first)
    {
        if (first)
        {
            FetchStatus = ConfigFetchStatus.Fetching;
        }

        FetchComplete(await Service.FetchAsync().Ended());
    }

    public bool RemoteHasValue(string key) => RemoteConfigHelper.HasKey(key);

    public bool RemoteHasValue(RemoteConfigKey key) => RemoteHasValue(key.Name());

    public RemoteValue GetValue(string key) => Service.GetValue(key);

    public RemoteValue GetValue(RemoteConfigKey key)
    {
        if (!HasFetchEnded)
        {
            Log.Error("don't call if not initialized'");
        }

        return GetValue(key.Name());
    }

    protected override void OnApplicationPause(bool paused)
    {
        // Until the analytics service has started the first fetch, nobody is ready to hear what one brings.
        var span = (int)(Clock.RealTime / RefetchSpanSeconds);
        if (paused && FetchStatus != ConfigFetchStatus.NotStarted && fetchTime < span)
        {
            fetchTime = span;
            FetchData(first: !FireBaseController.FireBaseRemoteReady);
        }
    }

    private void FetchComplete(Task fetch)
    {
        (var line, FetchStatus) = fetch.Status switch
        {
            TaskStatus.Canceled => ("Fetch canceled.", FetchStatus),
            TaskStatus.Faulted => ("Fetch encountered an error.", ConfigFetchStatus.FetchedFail),
            _ => ("Fetch completed successfully!", ConfigFetchStatus.Fetched),
        };
        Log.Info(line);

        // A fetch that did not complete brought nothing, whatever the service remembers of an earlier one: what is in
        // force stays.
        var info = Service.LastFetch;
        if (fetch.IsCompletedSuccessfully && info.Outcome == FetchOutcome.Success)
        {
            Apply(info);
        }
        else
        {
            Log.Info(info.Outcome switch
            {
                FetchOutcome.Pending => "Latest Fetch call still pending.",
                FetchOutcome.Throttled => "Fetch throttled until " + info.ThrottledUntil.ToInvariant(),
                _ => "Fetch failed for unknown reason",
            });
        }

        Ready.Invoke(true);
        Kernel.Resolve<AppFlyerController>()?.SendEvent("LaunchApp");
        Kernel.Resolve<FireBaseController>()?.LogEvent("app_loading");
    }

    private void Apply(FetchInfo info)
    {
        Service.Activate();
        FireBaseController.FireBaseRemoteReady = true;
        OnInitialized.Invoke(true);
        OnInitialized.Destroy();
        foreach (var entry in AllDefaultConfigs)
        {
            if (RemoteConfigHelper.FindFresh(entry.GetKey()) is { } value)
            {
                entry.SavePlayerPref(value);
            }
        }

        Log.Info($"Remote data loaded and ready (last fetch time {info.FetchTime.ToInvariant()}).");
        ResolveDataByLevel(defaultRemoteDatabase.listIntCollectionKeys, defaultRemoteDatabase.listStringCollectionKeys);
    }
}
