/*
 * Builds the command line of the playtest tool and turns each outcome into an exit code. Options
 * are declared just before the command that takes them, and Add hangs that command on the root
 * with an action wrapped round its playtest. Nothing is played while the commands are being
 * registered; the last statement hands over the finished root, so every Add must come before it.
 */
using System.CommandLine;
using Nestwick.Playtest;

var root = new RootCommand("Plays, shakes, photographs and times the real game.");
var common = new CommonOptions(root);

var levels = NumberRange.Option("--levels", "The levels to win.");
var seed = new Option<int>("--seed") { Description = "Seeds the game's chance.", HelpName = "N" };
var shots = new Option<string>("--shots") { Description = "Photograph each room, empty and finished.", HelpName = "DIR" };
// Without --seed the parsed value is 0, and that still replaces the Seed in the common options.
Add(
    new Command("play", "Win levels from the loading screen, by pointer alone and at a human pace.") { levels, seed, shots },
    (parsed, options) => Playthrough.Run(
        options with { Seed = parsed.GetValue(seed) }, parsed.GetValue(levels), parsed.GetValue(shots)));

var seeds = NumberRange.Option("--seeds", "One run for each.");
var minutes = new Option<double>("--minutes")
{
    Description = "Game time for a seed.",
    HelpName = "M",
    DefaultValueFactory = _ => 10,
};
Add(
    new Command("monkey", "Mix real progress with hostile input, and check that nothing breaks.") { seeds, minutes },
    (parsed, options) => MonkeyTroop.Run(options, parsed.GetValue(seeds), parsed.GetValue(minutes)));

var folder = new Argument<string>("dir") { Description = "Where the pictures go." };
Add(
    new Command("screens", "Photograph every screen, popup and finished room.") { folder },
    (parsed, options) => ScreenTour.Run(options, parsed.GetRequiredValue(folder)));

var windowLevels = NumberRange.Option("--levels", "The levels to win; the first, unless given.", unless: new(1, 1));
Add(
    new Command("window", "Win levels in a real window, moving the real pointer with xdotool.") { windowLevels },
    (parsed, options) => WindowPlay.Run(options, parsed.GetValue(windowLevels)));

Add(new Command("bench", "Hold the real window's speed and memory to their limits."), (_, options) => Bench.Run(options));

// Left out, this is null and every case runs. The match is case-sensitive, and a text that no name
// contains fails the run.
var only = new Option<string>("--only") { Description = "Only the cases whose names have this in them.", HelpName = "TEXT" };
Add(
    new Command("saves", "Start from damaged saves of every kind, and check that each still lets the first level be won.")
    {
        only,
    },
    (parsed, options) => HostileSaves.Run(options, parsed.GetValue(only)));

var times = new Option<int>("--times") { Description = "How often.", HelpName = "N", DefaultValueFactory = _ => 200 };
Add(
    new Command("kill", "Kill the game while it is saving, and check what the next launch finds.") { times },
    (parsed, options) => KillTest.Run(options, parsed.GetValue(times)));
// Hidden leaves the command out of the help, but it still parses by name.
Add(new Command(KillTest.VictimCommand) { Hidden = true }, (_, options) => KillTest.SaveUntilKilled(options));

return CommonOptions.Run(root, args);

// A playtest returns what held, or throws what didn't; either way that is the last line.
void Add(Command command, Func<ParseResult, LaunchOptions, string> playtest)
{
    root.Add(command);
    command.SetAction(parsed =>
    {
        var scratch = Directory.CreateTempSubdirectory("nestwick-");
        try
        {
            // Reading the options inside the try gives a failure there the same FAILED line and
            // exit code 1 as a failed playtest.
            Console.WriteLine(playtest(parsed, common.Read(parsed, scratch.FullName)));
            return 0;
        }
        catch (Exception failure)
        {
            Console.WriteLine($"FAILED: {PlaytestFailure.Describe(failure)}");
            return 1;
        }
        finally
        {
            // Runs after success and failure alike, so whatever a playtest leaves in this folder
            // is gone afterwards.
            scratch.Delete(recursive: true);
        }
    });
}
