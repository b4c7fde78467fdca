/*
 * Turns a JSON object of instruments into a dictionary keyed by member name, in which ScoreReader
 * looks up each track's instrument. Read passes each member to ReadInstrument, which builds its
 * partials and noise through ReadResonance. The lower limits on times also keep Voice from
 * dividing by zero.
 */
using Nestwick.Content.Json;

namespace Nestwick.Content.Sounds;

/// <summary>Reads the instruments, by name.</summary>
internal static class InstrumentReader
{
    private const float LongestRing = 30;

    // Any faster and the edge of a note is heard as a click.
    private const float ShortestFade = 0.001f;

    public static Dictionary<string, Instrument> Read(JsonField root) =>
        root.Members().ToDictionary(member => member.Name, member => ReadInstrument(member.Value));

    private static Instrument ReadInstrument(JsonField field)
    {
        // Voice fades the glide as exp(-3t / glideTime), so a glide of 12 semitones is down to
        // about 0.6 once glideTime has passed.
        var instrument = new Instrument(
            field["attack"].Between(ShortestFade, LongestRing, fallback: 0.002f),
            field["release"].Between(ShortestFade, LongestRing, fallback: LongestRing),
            field["glide"].Between(-36, 36, fallback: 0),
            field["glideTime"].Between(ShortestFade, LongestRing, fallback: 0.05f),
            field["vibrato"].Between(0, 2, fallback: 0),
            [.. field["partials"].Items().Select(ReadResonance)],
            [.. field["noise"].Items().Select(ReadResonance)]);
        field.Expect(instrument.Partials.Count + instrument.Noise.Count > 0, "partials or noise");
        return instrument;
    }

    private static Resonance ReadResonance(JsonField field)
    {
        var numbers = field.Numbers(3);
        var resonance = new Resonance(numbers[0], numbers[1], numbers[2]);
        // The shortest decay, 0.001 seconds, still rounds to 44 frames, and Voice divides by that
        // count.
        field.Expect(
            resonance is { Ratio: > 0, Level: > 0, Decay: >= ShortestFade and <= LongestRing },
            $"a ratio, a level and a decay above 0, the decay at most {LongestRing} seconds");
        return resonance;
    }
}
