/*
 * Runs the shared command-line options through a bare root command and looks at the exit code, the
 * text on standard error and the options that come out. Run does this for both tests and puts the
 * real error stream back afterwards.
 */
using System.CommandLine;
using Nestwick.Startup;
using Velmo.Engine;

namespace Nestwick.Desktop.Tests;

public sealed class CommandLineTests
{
    /// <summary>
    /// The second case sits on the smallest accepted width and writes the size with a capital X.
    /// </summary>
    [Theory]
    [InlineData("", "usual", 1080, 1920)]
    [InlineData("--data @saves --screen 240X8192", "@saves", 240, 8192)]
    public void The_options_reach_the_launch(string arguments, string folder, int width, int height)
    {
        // Splitting an empty string gives one empty argument, which would be parsed as input, so
        // empty entries are dropped.
        var (exitCode, _, options) = Run(arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries));

        Assert.Equal((0, folder, width, height), (exitCode, options?.DataFolder, options?.ScreenWidth, options?.ScreenHeight));
    }

    /// <summary>
    /// The sizes fail in different ways: one number, a width just below 240, three numbers, and a
    /// width too large for an int.
    /// </summary>
    [Theory]
    [InlineData("--screen 1080", "--screen")]
    [InlineData("--screen 239x1920", "--screen")]
    [InlineData("--screen 1080x1920x3", "--screen")]
    [InlineData("--screen 99999999999x1920", "--screen")]
    [InlineData("--screen", "--screen")]
    [InlineData("--fullscreen", "--fullscreen")]
    [InlineData("--settings missing.json", "missing.json")]
    public void A_mistake_is_refused_in_one_line_that_names_it(string arguments, string named)
    {
        var (exitCode, complaint, options) = Run(arguments.Split(' '));

        Assert.NotEqual(0, exitCode);
        Assert.Null(options);
        Assert.Contains(named, Assert.Single(complaint.TrimEnd().Split('\n')));
    }

    private static (int ExitCode, string Complaint, LaunchOptions? Options) Run(string[] arguments)
    {
        var command = new RootCommand();
        var common = new CommonOptions(command);
        // Stays null unless Read returns, which is how a test tells that no launch would follow.
        LaunchOptions? options = null;
        command.SetAction(parsed => { options = common.Read(parsed, "usual"); });

        // Console.Error belongs to the whole process, so it is restored in the finally block even
        // when the command throws.
        var terminal = Console.Error;
        using var complaint = new StringWriter();
        Console.SetError(complaint);
        try
        {
            // Tuple elements are evaluated from left to right. Run has to come first, or the
            // complaint and options would be read before they are set.
            return (CommonOptions.Run(command, arguments), complaint.ToString(), options);
        }
        finally
        {
            Console.SetError(terminal);
        }
    }
}
