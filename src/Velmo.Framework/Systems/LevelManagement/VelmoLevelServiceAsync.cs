/*
 * Keeps each level in a JSON file named by its number; the game mode plays no part in the name.
 * GetLevelData answers from levelCache or picks the number to load, and GetLevel loads it.
 * SaveLevel shares FileName with GetLevel, so both use one name per level.
 */
namespace Velmo.Framework.Systems;

/// <summary>Keeps levels directly in the folders of the awaitable load-object and save-object services.</summary>
public class VelmoLevelServiceAsync : LevelServiceAsync
{
    public Service<LoadObjectServiceAsync> loadObjectServiceAsync = new();
    public Service<SaveObjectServiceAsync> saveObjectServiceAsync = new();
    public LevelConfig config = new();

    /// <summary>A level that needs no loading, for a derived service to fill.</summary>
    protected LevelData? levelCache;

    public override async Task<T?> GetLevelData<T>(int level, GameMode gameMode, bool force = false, bool loop = true)
        where T : class
    {
        // An empty cache compares as nulls and never matches. A cached level that is not a T gives
        // null, without a load.
        if (!force && (levelCache?.gameMode, levelCache?.level) == (gameMode, level))
        {
            return levelCache as T;
        }

        if (!loop || config.StandInFor(level, gameMode) is not { } standIn)
        {
            return await GetLevel<T>(level, gameMode);
        }

        var repeated = await GetLevel<T>(standIn, gameMode);
        // If 20 stands in for 120, 20.json is read but the result says 120, so SaveLevel would
        // write 120.json and leave 20.json alone.
        repeated?.level = level;
        return repeated;
    }

    public override Task<T?> GetLevel<T>(int level, GameMode gameMode)
        where T : class => loadObjectServiceAsync.Required.LoadAsync<T>(FileName(level));

    public override Task SaveLevel<T>(T levelData) =>
        saveObjectServiceAsync.Required.SaveObject(levelData, FileName(levelData.level));

    private static string FileName(int level) => FormattableString.Invariant($"{level}.json");
}
