namespace Nestwick.Content.Sounds;

/// <summary>Xorshift noise: the same seed gives the same hiss on every computer and in every run.</summary>
internal sealed class WhiteNoise(int seed)
{
    // Spread over all bits, and never zero, which xorshift cannot leave.
    private uint state = unchecked((uint)seed * 2654435761) | 1;

    /// <summary>The next value, from -1 to 1.</summary>
    public double Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (2.0 * state / uint.MaxValue) - 1;
    }
}
