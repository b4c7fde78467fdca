using Nestwick.Content.Rooms;

namespace Nestwick.Content.Tests.Rooms;

/// <summary>A small, faultless room of plain props, for a test to add to or spoil.</summary>
internal sealed class TestRoom : IDisposable
{
    public const string RoomFile = "rooms/01-test.json";
    public const string PropFile = "props/test.json";

    /// <summary>
    /// Markers that no test replaces stay in the text, so the loader has to accept comments in
    /// JSON.
    /// </summary>
    private const string Props = """
        {
          "block": {"shapes": [{"box": [0, 0, 0, 1, 1, 1]}]},
          "wardrobe": {"shapes": [{"box": [0, 0, 0, 1.4, 0.6, 2.5]}]},
          "steps": {"shapes": [{"front": 0, "depth": 0.6, "path": "M0 0 H2 V0.4 H1 V1.6 H0 Z"}]},
          "fern": {"shapes": [{"face": [0, 0, 0], "path": "M0 0 L0.5 1 H-0.5 Z", "c": "leaf", "inside": [/*inside*/]}]},
          "rug": {"shapes": [{"top": 0, "depth": 0.02, "rect": [0, 0, 2, 2], "c": "rose"}]},
          "cup": {"sound": "glass", "colours": {"main": "sky"}, "shapes": [{"cyl": [0, 0, 0, 0.15, 0.3]}]},
          "lamp": {"shapes": [{"glow": [0, 0, 0.4, 1]}, {"ball": [0, 0, 0.25, 0.25], "move": "sway"}]}
        }
        """;

    /// <summary>
    /// Items are inserted before the desk and need a trailing comma, which WithItems adds. A comma
    /// already stands before the spots marker, so an added spot brings none.
    /// </summary>
    private const string Room = """
        {
          "name": "Test", "time": 60,
          "background": {"c": "cream"},
          "shell": {"floor": {"c": "wood"}, "walls": {"c": "mint"}},
          "scenery": [/*scenery*/],
          "items": [/*items*/ {"prop": "block", "id": "desk", "at": [1, 3]}, {"prop": "rug", "at": [3, 3]}],
          "waste": [/*waste*/],
          /*character*/
          "spots": [
            {"kind": "Floor", "looks": [{"c": "red"}, {"c": "sky"}, {"c": "leaf"}]},
            {"kind": "Wall", "looks": [{"c": "rose"}, {"c": "navy"}, {"c": "butter"}]}, /*spots*/]
        }
        """;

    public TestRoom()
    {
        Content.Write(PropFile, Props);
        Content.Write(RoomFile, Room);
    }

    public ScratchContent Content { get; } = new();

    public ContentLibrary Library => ContentLibrary.Load(Content.Folder);

    public RoomPlan Plan => Library.Plan(1);

    /// <summary>Replaces text in either file. Single quotes stand for double ones.</summary>
    public TestRoom With(string text, string replacement)
    {
        // Each edit is tried on both files and replaces every occurrence. Text found in neither
        // changes nothing and raises no error.
        foreach (var file in new[] { RoomFile, PropFile })
        {
            Content.Replace(file, text.Replace('\'', '"'), replacement.Replace('\'', '"'));
        }

        return this;
    }

    /// <summary>
    /// The marker is used up by the first call, so pass all items at once: a second call would find
    /// nothing to replace.
    /// </summary>
    public TestRoom WithItems(params string[] items) => With("/*items*/", string.Concat(items.Select(item => $"{item},")));

    public void Dispose() => Content.Dispose();
}
