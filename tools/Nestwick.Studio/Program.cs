/*
 * Sets up a command line whose commands check the files of rooms and props or draw pictures of
 * them. Each command passes through one local function, which loads the content library, runs the
 * command's delegate, and turns the faults it returns into printed lines and an exit code. The
 * argument objects are shared: a command declares those it needs, and its delegate reads their
 * values back through the same objects.
 */
using System.CommandLine;
using Nestwick.Content;
using Nestwick.Content.Checks;
using Nestwick.Content.Json;
using Nestwick.Studio;

var content = new Option<string>("--content")
{
    Description = "The content folder",
    DefaultValueFactory = _ => "content",
    Recursive = true,
};
var number = new Argument<int>("number") { Description = "The room's number" };
var file = new Argument<string>("file") { Description = "A file of props, such as common" };
var output = new Argument<DirectoryInfo>("dir") { Description = "Where the pictures go" };
var root = new RootCommand("Checks and photographs rooms and props, straight from their files.") { content };

Add(new Command("check", "Report every fault of every room and prop."), (library, _) => ContentChecker.CheckAll(library));
Add(new Command("room", "Photograph a room in every state, and check it.") { number, output }, (library, line) =>
{
    // When this line throws a content error, the check below is not reached, and the faults that
    // the error carries are reported instead.
    RoomPhotos.Take(library.Plan(line.GetValue(number)), line.GetRequiredValue(output));
    return ContentChecker.CheckRoom(library, line.GetValue(number));
});
Add(new Command("props", "Draw a labelled sheet of the props in a file.") { file, output }, (library, line) =>
    ContactSheets.OfProps(library, line.GetRequiredValue(file), line.GetRequiredValue(output)));
Add(new Command("sheet", "Draw every finished room on one sheet.") { output }, (library, line) =>
    ContactSheets.OfRooms(library, line.GetRequiredValue(output)));
return root.Parse(args).Invoke();

void Add(Command command, Func<ContentLibrary, ParseResult, IReadOnlyList<ContentFault>> run)
{
    root.Add(command);
    command.SetAction(line =>
    {
        var folder = line.GetRequiredValue(content);
        IReadOnlyList<ContentFault> faults;
        try
        {
            // A missing folder becomes a fault like the others, so it is printed and counted in
            // the same way.
            faults = Directory.Exists(folder) ? run(ContentLibrary.Load(folder), line) : [new(folder, "", "no such folder")];
        }
        catch (ContentException error)
        {
            faults = error.Faults;
        }

        // The count is printed even when it is zero. The exit code is 0 only without faults, so a
        // script can rely on it.
        Console.WriteLine(string.Join('\n', [.. faults.Select(fault => fault.ToString()), $"{faults.Count} fault(s)"]));
        return faults.Count == 0 ? 0 : 1;
    });
}
