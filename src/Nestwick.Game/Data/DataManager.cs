namespace Nestwick.Data;

/// <summary>Owns the one live <see cref="Data.PlayerData"/>, across all scenes.</summary>
public sealed class DataManager : Singleton<DataManager>
{
    public const string VersionKey = "VERSION_KEY";

    private const string TutorialKey = "tut";

    public int currentVersion = 1;

    /// <summary>The live record, for everything that runs after start-up.</summary>
    public static PlayerData Record =>
        Instance.PlayerData ?? throw new InvalidOperationException("The player's record has not been loaded yet.");

    public static int Version
    {
        get => DamagedValues.GetInt(VersionKey);
        set => Prefs.SetInt(VersionKey, value);
    }

    /// <summary>Whether a version has been saved: records saved before there were versions have none.</summary>
    public static bool HasVersion => DamagedValues.Holds<int>(VersionKey);

    /// <summary>1 once the first level's tutorial is done.</summary>
    public static int tut
    {
        get => DamagedValues.GetInt(TutorialKey);
        set => Prefs.SetInt(TutorialKey, value);
    }

    /// <summary>Nothing until <see cref="LoadPlayerData"/> has run.</summary>
    public PlayerData? PlayerData { get; private set; }

    /// <summary>Loads the record, and pays the reward of a room that was won just before the game was last closed.</summary>
    public void LoadPlayerData()
    {
        PlayerData = PlayerData.Load();
        OwedReward.Settle();
    }

    /// <summary>Whether the saved version was another than this one. It is this one afterwards.</summary>
    public bool CheckNewVersion()
    {
        if (Version == currentVersion)
        {
            return false;
        }

        UpdateVersion();
        return true;
    }

    public void UpdateVersion() => Version = currentVersion;

    protected override void OnAwake() => SceneObject.KeepAcrossScenes();
}
