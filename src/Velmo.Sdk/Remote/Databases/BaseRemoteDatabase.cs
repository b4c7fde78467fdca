using Velmo.Engine;

namespace Velmo.Sdk;

/// <summary>Lays remote JSON over a copy of a local database, and saves it so that it also applies offline.</summary>
public abstract class BaseRemoteDatabase<T> : BaseRemoteDatabaseScript
    where T : DataAsset
{
    public RemoteConfigDatabaseKey remoteKey;

    private T? _originDatabase;

    public T? RemoteDatabase { get; private set; }

    private PlayerPrefString Saved => field ??= new PlayerPrefString(remoteKey.ToString());

    public override Type GetDatabaseType() => typeof(T);

    public override DataAsset? GetDatabase() => RemoteDatabase;

    public override void Clear() => Saved.Clear();

    public override void Register(DataAsset origin)
    {
        if (origin.GetType() == typeof(T))
        {
            _originDatabase = (T)origin;
        }
    }

    public override void LoadRemote()
    {
        if (!FireBaseController.FireBaseRemoteReady)
        {
            RemoteDatabase = Build(Saved.Value);
        }
        else if (RemoteConfigHelper.Find(remoteKey.ToString()) is not { Text: var json })
        {
            Clear();
            RemoteDatabase = null;
        }
        else if ((json != Saved.Value || RemoteDatabase is null) && Build(json) is { } database)
        {
            // Saved only once it has applied: a malformed text must not cost the last good one.
            Saved.Value = json;
            RemoteDatabase = database;
        }
    }

    private T? Build(string json)
    {
        try
        {
            return json == "" || _originDatabase is null ? null : JsonOverlay.Apply(json, _originDatabase);
        }
        catch (Exception failure) when (SdkJson.IsMalformed(failure))
        {
            SdkJson.ReportMalformed(remoteKey.ToString(), failure.Message);
            return null;
        }
    }
}
