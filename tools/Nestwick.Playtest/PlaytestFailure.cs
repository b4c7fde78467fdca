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
}
