namespace Velmo.Framework.Systems;

/// <summary>Keeps levels in a folder of their own, through the load-object and save-object services.</summary>
public class VelmoLevelService : LevelService
{
    public string path = "Level";
    public Service<LoadObjectService> loadObjectService = new();
    public Service<SaveObjectService> saveObjectService = new();
    public LevelConfig config = new();

    /// <summary>A level that needs no loading, for a derived service to fill.</summary>
    protected LevelData? levelCache;

    public override T? GetLevelData<T>(int level, GameMode gameMode, bool force = false, bool loop = true)
        where T : class
    {
        if (!force && (levelCache?.gameMode, levelCache?.level) == (gameMode, level))
        {
            return levelCache as T;
        }

        // With 10 authored levels, level 13 reads level 8: half is 5, and 5 + 13 % 5 is 8. Without
        // loop the config is not consulted.
        if (!loop || config.StandInFor(level, gameMode) is not { } standIn)
        {
            return GetLevel<T>(level, gameMode);
        }

        var repeated = GetLevel<T>(standIn, gameMode);
        // The caller sees the number it asked for, which is also the one SaveLevel would write to.
        repeated?.level = level;
        return repeated;
    }

    public override T? GetLevel<T>(int level, GameMode gameMode)
        where T : class => loadObjectService.Required.LoadObject<T>(FileName(level));

    public override void SaveLevel<T>(T levelData) => saveObjectService.Required.SaveObject(levelData, FileName(levelData.level));

    private string FileName(int level) => AssetPath.Join(path, FormattableString.Invariant($"{level}.json"));
}
