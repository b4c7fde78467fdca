using System.Diagnostics.CodeAnalysis;

namespace Nestwick.Playtest;

/// <summary>Something that a playtest checks did not hold. The message says what, in one line.</summary>
internal sealed class PlaytestFailure(string message) : Exception(message)
{
    public static void Unless([DoesNotReturnIf(false)] bool holds, string otherwise)
    {
        if (!holds)
        {
            throw new PlaytestFailure(otherwise);
        }
    }

    /// <summary>Why a playtest ended, in one line: what did not hold, or what was thrown and where.</summary>
    public static string Describe(Exception failure) => failure is PlaytestFailure or StartupException
        ? failure.Message
        : $"{failure.GetType().Name}: {FirstLine(failure.Message)} {FirstLine(failure.StackTrace)}";

    /// <summary>Fails when any error was logged. The first is printed whole, with its stack if it has one.</summary>
    public static void UnlessClean(IReadOnlyList<string> errors, string when = "")
    {
        if (errors is [var first, ..])
        {
            Console.WriteLine(first);
            throw new PlaytestFailure($"an error was logged{when}: {FirstLine(first)}");
        }
    }

    /// <summary>Whether a logged error is an exception, which carries its stack, rather than a report in words.</summary>
    public static bool IsException(string error) => error.Contains("\n   at ", StringComparison.Ordinal);

    public static string FirstLine(string? text) => (text ?? "").Split('\n')[0].Trim();
}
