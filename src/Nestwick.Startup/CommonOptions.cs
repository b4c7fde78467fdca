using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Velmo.Engine;

namespace Nestwick.Startup;

/// <summary>The command-line options that the game and its tools share.</summary>
public sealed class CommonOptions
{
    private const int SmallestSide = 240;
    private const int LargestSide = 8192;

    private readonly Option<string> data = new("--data")
    {
        Description = "The folder for saves and logs.",
        HelpName = "DIR",
        Recursive = true,
    };

    private readonly Option<string> settings = new("--settings")
    {
        Description = "A JSON object to lay over the shipped settings.",
        HelpName = "FILE",
        Recursive = true,
    };

    private readonly Option<(int Width, int Height)?> screen = new("--screen")
    {
        Description = "The size of the game's screen; 1080x1920 unless given.",
        HelpName = "WxH",
        Arity = ArgumentArity.ExactlyOne,
        CustomParser = ParseScreen,
        Recursive = true,
    };

    /// <summary>Adds the options to the command and to all of its subcommands.</summary>
    public CommonOptions(Command command)
    {
        command.Add(data);
        command.Add(settings);
        command.Add(screen);
    }

    /// <summary>
    /// Runs a command. A bad option or a refusal to start gives one line on the terminal and a failing exit code.
    /// </summary>
    public static int Run(Command command, string[] arguments)
    {
        // Without this, a folder whose name starts with "@" would be read as a file of further options.
        var parsed = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (parsed.Errors is [.., var mistake])
        {
            Console.Error.WriteLine($"{mistake.Message} Try --help.");
            return 2;
        }

        try
        {
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (StartupException refusal)
        {
            Console.Error.WriteLine(refusal.Message);
            return 1;
        }
    }

    /// <param name="usualDataFolder">Used when the command line names none.</param>
    public LaunchOptions Read(ParseResult parsed, string usualDataFolder)
    {
        var options = NestwickApp.Options(parsed.GetValue(data) ?? usualDataFolder, parsed.GetValue(settings));
        return parsed.GetValue(screen) is var (width, height)
            ? options with { ScreenWidth = width, ScreenHeight = height }
            : options;
    }

    private static (int, int)? ParseScreen(ArgumentResult argument)
    {
        if (argument.Tokens[0].Value.Split('x', 'X').Select(ParseSide).ToArray() is [{ } width, { } height])
        {
            return (width, height);
        }

        argument.AddError($"--screen wants a size such as 1080x1920, each side from {SmallestSide} to {LargestSide}.");
        return null;
    }

    private static int? ParseSide(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var side) && side is >= SmallestSide and <= LargestSide
            ? side
            : null;
}
