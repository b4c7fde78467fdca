/*
 * Starts each case from a small test room, breaks it by text replacement or extra files, and looks
 * for the expected fault in what ContentChecker returns. Most cases go through AssertReported,
 * which compares file, field and part of the message. The rest check that a broken file does not
 * stop the checks of sound ones, and that the room list refuses to load when a file is broken or a
 * number is skipped.
 */
using Nestwick.Content.Checks;
using Nestwick.Content.Json;

namespace Nestwick.Content.Tests.Rooms;

public sealed class CheckerTests : IDisposable
{
    /// <summary>
    /// These markers show where a case can insert entries. They are written as comments, so one
    /// that is left in place adds no value to the JSON.
    /// </summary>
    private const string Items = "/*items*/";
    private const string Waste = "/*waste*/";
    private const string Spots = "/*spots*/";

    /// <summary>
    /// xUnit builds the class anew for each case and disposes it afterwards, so one case's damage
    /// never reaches the next.
    /// </summary>
    private readonly TestRoom room = new();

    public void Dispose() => room.Dispose();

    /// <summary>
    /// Each row gives the text to find, its replacement, the field to be blamed and a part of the
    /// message. Inserted items come first in their list, so items[0] is the new one. In the
    /// "intersects" row the blame falls on items[1], the entry after the inserted block, and in the
    /// "looks the same" row on the second of two inserted cups. Rows without a marker alter the
    /// room's existing spots instead: removing one look breaks the rule of 3, and 'sky+0.1' makes
    /// two looks too similar.
    /// </summary>
    [Theory]
    [InlineData(Items, "{'prop': 'sofa', 'at': [3, 1]},", "items[0].prop", "unknown prop \"sofa\"")]
    [InlineData(Items, "{'prop': 'cup', 'at': [3, 1], 'colour': 'red'},", "items[0].colour", "unknown field")]
    [InlineData(Items, "{'prop': 'cup', 'at': [3, 1], 'c': 'puce'},", "items[0].c", "unknown colour \"puce\"")]
    [InlineData(Items, "{'prop': 'cup', 'at': [3, 1], 'colours': {'lid': 'red'}},", "items[0].colours.lid", "no colour named")]
    [InlineData(Items, "{'prop': 'cup', 'on': 'shelf'},", "items[0].on", "nothing in the room is called")]
    [InlineData(Items, "{'prop': 'cup'},", "items[0]", "expected one place")]
    [InlineData(Items, "{'prop': 'cup', 'on': 'lamp'}, {'prop': 'lamp', 'on': 'cup'},", "items[0]", "dependency circle")]
    [InlineData(Items, "{'prop': 'block', 'on': 'desk'},", "items[0]", "dependency circle")]
    [InlineData(Items, "{'prop': 'cup', 'at': [3, 1, 1]},", "items[0]", "floats")]
    [InlineData(Items, "{'prop': 'cup', 'on': 'desk', 'at': [2, 0.5]},", "items[0]", "does not touch")]
    [InlineData(Items, "{'prop': 'cup', 'on': 'steps', 'at': [2, 0, 1]}, {'prop': 'steps', 'right': 3},", "items[0]", "floats")]
    [InlineData(Items, "{'prop': 'cup', 'right': [3, 4.2]},", "items[0]", "no wall behind it")]
    [InlineData(Items, "{'prop': 'wardrobe', 'at': [0.3, 1]},", "items[0]", "through a wall")]
    [InlineData(Items, "{'prop': 'block', 'c': 'red', 'at': [1.5, 3.4]},", "items[1]", "intersects")]
    [InlineData(Items, "{'prop': 'wardrobe', 'right': 0.7, 'scale': 2.2},", "items[0]", "under the HUD")]
    [InlineData(Items, "{'prop': 'cup', 'at': [3, 1], 'scale': 0.4},", "items[0]", "too small to grab")]
    [InlineData(Items, "{'prop': 'cup', 'at': [2, 0.4]}, {'prop': 'wardrobe', 'at': [2.8, 1.2]},", "items[0]", "mostly hidden")]
    [InlineData(Items, "{'prop': 'cup', 'right': 3}, {'prop': 'cup', 'left': 1},", "items[1]", "looks the same")]
    [InlineData(Waste, "{'prop': 'cup', 'at': [3, 1]}, {'prop': 'lamp', 'at': [3.3, 1.3]}", "waste[1]", "overlaps")]
    [InlineData(Waste, "{'prop': 'cup', 'on': 'desk'}", "waste[0].on", "would float")]
    [InlineData(", {'c': 'leaf'}", "", "spots[0].looks", "3 looks")]
    [InlineData("{'c': 'leaf'}", "{'c': 'sky+0.1'}", "spots[0]", "hard to tell apart")]
    [InlineData("'kind': 'Wall',", "'kind': 'Wall', 'marker': [4, 4, 0],", "spots[1]", "marker overlaps")]
    [InlineData(Spots, "{'kind': 'Wall', 'of': 'desk', 'looks': [{}, {}, {}]}", "spots[2]", "one spot of kind Wall")]
    public void A_fault_of_a_room_is_reported_at_its_field(string text, string replacement, string field, string message) =>
        AssertReported(room.With(text, replacement), TestRoom.RoomFile, field, message);

    /// <summary>
    /// Each row replaces the cup's cylinder, so the blame falls on cup.shapes[0] or a field in it.
    /// No item is inserted, so these faults have to come from checking the props themselves. The
    /// box row, for example, gives 3 numbers where 6 are needed, and the last row makes the cup use
    /// itself.
    /// </summary>
    [Theory]
    [InlineData("{'box': [0, 0, 1]}", "cup.shapes[0].box", "6 numbers")]
    [InlineData("{'cube': 1}", "cup.shapes[0]", "exactly one of")]
    [InlineData("{'oval': [0, 0, 1]}", "cup.shapes[0]", "needs a plane")]
    [InlineData("{'top': 0, 'path': 'nonsense'}", "cup.shapes[0].path", "SVG path data")]
    [InlineData("{'top': 0, 'oval': [0, 0, 1], 'pattern': 'plaid'}", "cup.shapes[0].pattern", "one of bands")]
    [InlineData("{'use': 'cup'}", "cup.shapes[0].use", "part of itself")]
    public void A_fault_of_a_prop_is_reported_though_no_room_uses_it(string shape, string field, string message) =>
        AssertReported(room.With("{'cyl': [0, 0, 0, 0.15, 0.3]}", shape), TestRoom.PropFile, field, message);

    [Fact]
    public void Waste_behind_scenery_is_reported()
    {
        // With changes the room in place: its final result is dropped here, and the same room is
        // checked below. The positions are those of the "mostly hidden" row above, but with the
        // wardrobe as scenery and the cup as waste.
        room.With("/*scenery*/", "{'prop': 'wardrobe', 'at': [2.8, 1.2]}").With(Waste, "{'prop': 'cup', 'at': [2, 0.4]}");

        AssertReported(room, TestRoom.RoomFile, "waste[0]", "hidden behind scenery");
    }

    [Fact]
    public void Broken_files_are_reported_but_spoil_only_what_needs_them()
    {
        // Both texts are invalid JSON, one cut off and one without a quoted key, so neither file
        // can be read at all.
        room.Content.Write("props/broken.json", "{ \"vase\": [");
        room.Content.Write("rooms/02-broken.json", "{ nonsense");
        var library = room.Library;

        // Room 1 needs neither broken file, so its own check stays empty, while CheckAll reports
        // both and Rooms, which needs every room, throws.
        Assert.Empty(ContentChecker.CheckRoom(library, 1));
        Assert.Equal(["props/broken.json", "rooms/02-broken.json"], ContentChecker.CheckAll(library).Select(fault => fault.File));
        Assert.Contains("rooms/02-broken.json", Assert.Throws<ContentException>(() => library.Rooms).Message);
    }

    [Fact]
    public void A_gap_in_the_numbers_of_the_rooms_is_reported()
    {
        // The new file is a copy of the test room, so its contents bring no new kind of fault;
        // what is wrong is that the numbers go from 1 to 3.
        room.Content.Write("rooms/03-late.json", File.ReadAllText(Path.Combine(room.Content.Folder, TestRoom.RoomFile)));

        // The field is empty because the fault concerns the file as a whole.
        AssertReported(room, "rooms/03-late.json", "", "there is no room 2");
        Assert.Throws<ContentException>(() => room.Library.Rooms);
    }

    /// <summary>
    /// One fault must match in file, field and message together. Other faults may occur beside it,
    /// so a case does not prove that its damage causes only one.
    /// </summary>
    private static void AssertReported(TestRoom room, string file, string field, string message) => Assert.Contains(
        ContentChecker.CheckAll(room.Library),
        fault => fault.File == file && fault.Field == field && fault.Message.Contains(message, StringComparison.Ordinal));
}
