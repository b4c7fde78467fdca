namespace Velmo.Framework.Systems;

/// <summary>The base of what a game keeps in a level file.</summary>
public class LevelData
{
    public GameMode gameMode;
    public int level;
}

/// <summary>Reads and writes level files by level number. All modes share the same files.</summary>
public abstract class LevelService : VelmoServiceSo
{
    /// <param name="force">Read the file even when the level is cached.</param>
    /// <param name="loop">Past the last authored level, go round the second half of the levels.</param>
    public abstract T? GetLevelData<T>(int level, GameMode gameMode, bool force = false, bool loop = true)
        where T : LevelData;

    public abstract T? GetLevel<T>(int level, GameMode gameMode)
        where T : LevelData;

    public abstract void SaveLevel<T>(T levelData)
        where T : LevelData;
}

/// <summary>A <see cref="LevelService"/> that does not hold up the frame.</summary>
public abstract class LevelServiceAsync : VelmoServiceSo
{
    /// <inheritdoc cref="LevelService.GetLevelData"/>
    public abstract Task<T?> GetLevelData<T>(int level, GameMode gameMode, bool force = false, bool loop = true)
        where T : LevelData;

    public abstract Task<T?> GetLevel<T>(int level, GameMode gameMode)
        where T : LevelData;

    public abstract Task SaveLevel<T>(T levelData)
        where T : LevelData;
}
