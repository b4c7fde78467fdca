/*
 * Checks the load and save services in their plain and awaitable forms, over packaged assets and
 * over files in the host's data folder. Most tests save or register something, then read it back
 * by the same name, so the rules for folders and extensions must agree on both sides. The rest
 * look at failure: what is left on disk when a save can't finish, and whether a bad source gives
 * null or an exception. Awaitable calls are run to their end by host.Await, which also brings out
 * their exceptions.
 */
using Newtonsoft.Json;

namespace Velmo.Framework.Tests.Systems;

public sealed class LoadAndSaveTests
{
    /// <summary>
    /// Endings are taken off for as long as the name ends in ".json", so "a.json.json" becomes "a",
    /// while "a.json.b" is left alone because the ending isn't last.
    /// </summary>
    [Theory]
    [InlineData("Level/3.json", "Data/Level/3")]
    [InlineData("a.json.json", "Data/a")]
    [InlineData("a.json.b", "Data/a.json.b")]
    public void A_packaged_text_is_found_without_its_extension_and_read_as_json(string name, string address)
    {
        using var host = new TestHost();
        Assets.Register(address, () => new TextAsset("""{"level": 3}"""));

        Assert.Equal(3, new VelmoLoadResources { path = "Data" }.LoadObject<LevelData>(name)!.level);
        Assert.Equal(3, host.Await(new VelmoLoadResourcesAsync { path = "Data" }.LoadAsync<LevelData>(name))!.level);
    }

    /// <summary>
    /// The extension is matched by exact case: "7.JSON" doesn't count as having it and is saved as
    /// "7.JSON.json". Loading has to apply the same rule to find the file.
    /// </summary>
    [Theory]
    [InlineData("7", "7.json")]
    [InlineData("7.json", "7.json")]
    [InlineData("7.JSON", "7.JSON.json")]
    public void A_saved_file_gets_its_folder_and_extension_and_loads_again(string name, string file)
    {
        using var host = new TestHost();
        // Neither "new" nor "Levels" exists yet, so the save has to create both, here from a
        // relative path.
        var folder = Path.GetRelativePath(".", Path.Combine(host.DataFolder, "new", "Levels"));

        new VelmoSaveObjectService { path = folder }.SaveObject(new LevelData { level = 7 }, name);

        Assert.Equal(file, Path.GetFileName(Assert.Single(Directory.GetFiles(folder))));
        Assert.Equal(7, new VelmoLoadFolder { path = folder }.LoadObject<LevelData>(name)!.level);
        Assert.Equal(7, host.Await(new VelmoLoadFolderAsync { path = folder }.LoadAsync<LevelData>(name))!.level);
    }

    [Fact]
    public void Type_names_are_written_but_never_obeyed()
    {
        using var host = new TestHost();

        // The item's own type differs from the list's declared item type, so its name goes into
        // the file. Loading must still build a plain LevelData, whatever type the text names.
        new VelmoSaveObjectService { path = host.DataFolder }.SaveObject<List<LevelData>>([new Maze()], "levels");

        Assert.Contains(nameof(Maze), File.ReadAllText(Path.Combine(host.DataFolder, "levels.json")));
        Assert.IsType<LevelData>(new VelmoLoadFolder { path = host.DataFolder }.LoadObject<List<LevelData>>("levels")![0]);
    }

    [Fact]
    public void A_save_that_fails_leaves_the_old_file()
    {
        using var host = new TestHost();
        var saver = new VelmoSaveObjectService { path = host.DataFolder };
        var awaited = new VelmoSaveObjectServiceAsync { path = host.DataFolder };
        var file = Path.Combine(host.DataFolder, "score.json");
        saver.SaveObject(1, "score");

        // The draft can't be made, so a save that wrote in place would be the only one to get through.
        Directory.CreateDirectory(file + ".tmp");
        // The error must also be one that Disk.IsFailure recognises as a disk failure.
        Assert.True(Disk.IsFailure(Assert.ThrowsAny<Exception>(() => saver.SaveObject(2, "score"))));
        Assert.True(Disk.IsFailure(Assert.ThrowsAny<Exception>(() => host.Await(awaited.SaveObject(2, "score")))));
        Assert.Equal("1", File.ReadAllText(file));

        // With the obstacle gone the same awaitable saver works again, so an earlier failure must
        // not block the saves that follow it.
        Directory.Delete(file + ".tmp");
        Assert.Equal(3, host.Await(awaited.SaveObject(3, "score")));
    }

    /// <summary>
    /// None of the five saves is awaited and no frame is stepped before the relaunch. By then the
    /// file must hold 5, so a slower, earlier save may not land on top of a later one.
    /// </summary>
    [Fact]
    public void The_last_of_overlapping_saves_wins_even_when_the_game_quits_at_once()
    {
        using var host = new TestHost();
        var saver = new VelmoSaveObjectServiceAsync { path = host.DataFolder };

        for (var score = 1; score <= 5; score++)
        {
            saver.SaveObject(score, "score").Forget();
        }

        host.Relaunch();
        Assert.Equal("5", File.ReadAllText(Path.Combine(host.DataFolder, "score.json")));
    }

    [Fact]
    public void Missing_assets_give_nothing_but_missing_or_spoilt_files_throw()
    {
        using var host = new TestHost();
        Assets.Register("config", () => new LevelConfig());
        File.WriteAllText(Path.Combine(host.DataFolder, "spoilt.json"), "{oops");
        var files = new VelmoLoadFolderAsync { path = host.DataFolder };

        Assert.Null(new VelmoLoadResources().LoadObject<LevelData>("missing"));
        // An asset of another type, here a LevelConfig where a text is needed, counts as missing.
        Assert.Null(new VelmoLoadResources().LoadObject<LevelData>("config"));
        Assert.Throws<FileNotFoundException>(() => host.Await(files.LoadAsync<LevelData>("missing")));
        Assert.ThrowsAny<JsonException>(() => host.Await(files.LoadAsync<LevelData>("spoilt")));
    }

    private sealed class Maze : LevelData;
}
