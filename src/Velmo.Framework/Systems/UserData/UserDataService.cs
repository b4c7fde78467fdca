namespace Velmo.Framework.Systems;

/// <summary>Keeps the player's level in each mode, and raises it by one for every win, even of an older level.</summary>
public sealed class UserDataService : VelmoServiceSo, IServiceInitialize
{
    public Service<DataService> dataService = new();

    private const string UserLevelKey = "UserLevel";

    public void Initialize() => _ = new EventBinding<LevelEndedEvent>(OnLevelEnded);

    public int GetLevel(GameMode gameMode = GameMode.Classic) => dataService.Required.GetInt(KeyOf(gameMode), 1);

    public void SaveLevel(int level, GameMode gameMode = GameMode.Classic) => dataService.Required.SetInt(KeyOf(gameMode), level);

    public void LevelUp(GameMode gameMode = GameMode.Classic) => SaveLevel(Counts.Add(GetLevel(gameMode), 1), gameMode);

    public void OnLevelEnded(LevelEndedEvent ended)
    {
        if (ended.success)
        {
            LevelUp(ended.gameMode);
        }
    }

    private static string KeyOf(GameMode gameMode) => $"{UserLevelKey}_{gameMode}";
}
