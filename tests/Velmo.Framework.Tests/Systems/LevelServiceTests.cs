/*
 * Checks which packaged file a level number leads to, when the cached level is used, and where a
 * level is saved, for both the plain and the awaitable level service. Files are stand-alone JSON
 * texts registered as assets, so a wrong choice of file finds nothing and the answer is null.
 * Saving goes through the save services given to the host, whose paths are set once the host has a
 * data folder.
 */
namespace Velmo.Framework.Tests.Systems;

public sealed class LevelServiceTests
{
    /// <summary>
    /// With 10 levels the looped rows fit 5 + level % 5: level 11 reads file 6 and level 15 reads
    /// file 5. With one level there is no half to go round, so level 4 asks for file 4.
    /// </summary>
    [Theory]
    [InlineData(10, 10, true, 10)]
    [InlineData(10, 11, true, 6)]
    [InlineData(10, 15, true, 5)]
    [InlineData(10, 11, false, 11)]
    [InlineData(1, 4, true, 4)]
    public void Past_the_last_level_the_second_half_goes_round(int total, int level, bool loop, int file)
    {
        using var host = new FrameworkHost();
        var config = new LevelConfig { totalLevels = { [GameMode.Classic] = total } };
        Assets.Register($"Level/{file}", () => new TextAsset($$"""{"level": {{file}}}"""));
        Assets.Register($"{file}", () => new TextAsset($$"""{"level": {{file}}}"""));

        var read = new VelmoLevelService { config = config }.GetLevelData<LevelData>(level, GameMode.Classic, loop: loop);
        var awaited = new VelmoLevelServiceAsync { config = config }.GetLevelData<LevelData>(level, GameMode.Classic, loop: loop);
        var unfiled = new VelmoLevelService { config = config, path = "" }
            .GetLevelData<LevelData>(level, GameMode.Classic, loop: loop);

        // The file holds its own number, yet the number asked for is expected: level 11 read from
        // file 6 must come back as 11.
        Assert.Equal((level, level, level), (read?.level, host.Await(awaited)?.level, unfiled?.level));
    }

    /// <summary>
    /// No asset is registered, so only the cache can answer. Forcing passes over it, and level 12
    /// doesn't match the cached 11, so both give null.
    /// </summary>
    [Fact]
    public void A_cached_level_is_used_unless_forced_and_a_missing_one_gives_nothing()
    {
        using var host = new FrameworkHost();
        var cached = new LevelData { level = 11 };
        var levels = new Caching(cached) { config = new() { totalLevels = { [GameMode.Classic] = 10 } } };

        Assert.Same(cached, levels.GetLevelData<LevelData>(11, GameMode.Classic));
        Assert.Null(levels.GetLevelData<LevelData>(11, GameMode.Classic, force: true));
        Assert.Null(levels.GetLevelData<LevelData>(12, GameMode.Classic));
    }

    [Fact]
    public void Saving_a_level_creates_its_folder()
    {
        var (saver, asyncSaver) = (new VelmoSaveObjectService(), new VelmoSaveObjectServiceAsync());
        using var host = new FrameworkHost(saver, asyncSaver);
        saver.path = asyncSaver.path = host.DataFolder;

        new VelmoLevelService().SaveLevel(new LevelData { level = 7 });
        host.Await(new VelmoLevelServiceAsync().SaveLevel(new LevelData { level = 8 }));

        Assert.Equal("""{"gameMode":0,"level":7}""", File.ReadAllText(Path.Combine(host.DataFolder, "Level", "7.json")));
        // The awaitable service puts its file straight into the saver's path, without the "Level"
        // folder that the plain one adds.
        Assert.True(File.Exists(Path.Combine(host.DataFolder, "8.json")));
    }

    private sealed class Caching : VelmoLevelService
    {
        public Caching(LevelData cached) => levelCache = cached;
    }
}
