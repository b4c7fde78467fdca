/*
 * Covers the catalogues of rooms and boosters: level lookups, fallbacks, the JSON export and the
 * handling of missing assets. The lookup tests build small catalogues in memory, while those that
 * touch files, logs or play run inside a TestHost or a game.
 */
using Velmo.Testing;

namespace Nestwick.Tests;

public sealed class CatalogueTests
{
    private static readonly Sprite[] Pictures =
        [.. Enumerable.Range(0, 3).Select(i => new Sprite($"{i}", Vector2.One, _ => { }))];

    /// <summary>
    /// Levels count from 1 and wrap after three rooms, so level 8 gets index 7 % 3 = 1. Level 3 has
    /// index 2, past the end of the two previews and two times, and so takes the first of each.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 10)]
    [InlineData(2, 1, 1, 20)]
    [InlineData(3, 2, 0, 10)]
    [InlineData(4, 0, 0, 10)]
    [InlineData(8, 1, 1, 20)]
    public void Levels_cycle_through_the_rooms_and_short_lists_fall_back_on_their_first(
        int level, int room, int preview, float time)
    {
        var levels = ThreeRooms();

        Assert.Same(levels.roomTemplates[room], levels.GetRoomTemplate(level));
        Assert.Same(Pictures[preview], levels.GetRoomPreview(level));
        Assert.Equal(time, levels.GetTime(level));
    }

    /// <summary>
    /// Room 1 has its own finished picture, Pictures[2]. Room 2 has none and shows its preview,
    /// Pictures[1].
    /// </summary>
    [Fact]
    public void The_preview_stands_in_for_a_missing_finished_picture() =>
        Assert.Equal([Pictures[2], Pictures[1]], [ThreeRooms().GetRoomWinPreview(1), ThreeRooms().GetRoomWinPreview(2)]);

    [Fact]
    public void A_booster_that_is_missing_or_listed_twice_fails_every_lookup()
    {
        var boosters = new BoosterSO { boosterInfos = [new() { type = EBoosterType.Hint, cost = 5 }] };
        Assert.Equal(5, boosters.GetCost(EBoosterType.Hint));
        Assert.Throws<KeyNotFoundException>(() => boosters.GetCost(EBoosterType.Freeze));

        // An entry added after earlier lookups, even a failed one, must be found, so a lookup
        // table can't be kept unchanged from the first call.
        boosters.boosterInfos.Add(new() { type = EBoosterType.Freeze, cost = 7 });
        Assert.Equal(7, boosters.GetCost(EBoosterType.Freeze));

        boosters.boosterInfos.AddRange(new() { type = EBoosterType.Magnet }, new() { type = EBoosterType.Magnet });
        Assert.Throws<ArgumentException>(() => boosters.GetCost(EBoosterType.Magnet));
        // Asked twice because a failed attempt must not leave a half-filled table that answers the
        // next call.
        Assert.Throws<ArgumentException>(() => boosters.GetCost(EBoosterType.Magnet));
    }

    [Fact]
    public void The_export_replaces_its_file_with_the_fields_under_their_names()
    {
        using var host = new TestHost();
        var path = Path.Combine(host.DataFolder, "rooms.json");
        // Longer than the export, so any old text left behind its end would show in the
        // comparison.
        File.WriteAllText(path, new string('x', 1000));

        new NestwickData { roomDataList = [new() { level = 2, timeLimit = 1.5f, orderOfItems = ["bed"] }] }.SaveToFile(path);

        // Line breaks and spaces are removed, so the test fixes names, order and values but not
        // the layout.
        Assert.Equal(
            """{"roomDataList":[{"level":2,"oldLevel":0,"numberOfItems":0,"timeLimit":1.5,"orderOfItems":["bed"]}]}""",
            string.Concat(File.ReadAllLines(path).Select(line => line.Replace(" ", ""))));
    }

    [Fact]
    public void A_missing_catalogue_is_looked_for_once()
    {
        using var host = new TestHost();

        Assert.Null(SOManager.GetSO<Unpackaged>());
        // Registered only after the first miss. The result stays null because the miss itself is
        // remembered, and the log shows a single attempt.
        SOManager.Register(() => new Unpackaged());
        Assert.Null(SOManager.GetSO<Unpackaged>());

        Assert.Single(host.LogLines, line => line == $"Load {typeof(Unpackaged).FullName} from resources");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void An_authored_room_can_be_furnished_with_the_pointer_and_drawn(int level)
    {
        using var game = Playing(level);

        game.Furnish();
        // The popup marks the end of furnishing, so the picture is taken of the finished room.
        game.WaitFor<PopupRenovate>();

        // Only the drawing itself is tested: it must not throw, and the picture is thrown away.
        game.Photograph(0.25f).Dispose();
        Assert.True(game.TimeLeft > 0);
    }

    /// <summary>
    /// The previews and room settings are one shorter than the templates on purpose, to reach the
    /// fallbacks.
    /// </summary>
    private static NestwickSO ThreeRooms() => new()
    {
        roomTemplates = [.. Pictures.Select(_ => new Template<Room>(() => new Room()))],
        spritePreview = [.. Pictures[..2]],
        roomSOs = [new() { time = 10, winSprite = Pictures[2] }, new() { time = 20 }],
    };

    private sealed class Unpackaged : DataAsset;
}
