using System.Collections.Frozen;
using System.Numerics;
using Nestwick.Content.Geometry;

namespace Nestwick.Content.Painting;

/// <summary>A sign-painter's capitals for labels and shop signs, as pen strokes on a grid four wide and six high.</summary>
internal static class Lettering
{
    private const float Advance = 5.6f;
    private const string Oval = "M2 0Q0 0 0 3Q0 6 2 6Q4 6 4 3Q4 0 2 0Z";
    private const string Bowl = "M0 0V6H2Q4 6 4 4.3Q4 2.6 2 2.6H0";

    private static readonly FrozenDictionary<char, string> Glyphs = new Dictionary<char, string>
    {
        [' '] = "",
        ['A'] = "M0 0L2 6L4 0M.7 1.8H3.3",
        ['B'] = "M0 3.2H2Q4 3.2 4 1.6Q4 0 2 0H0V6H2Q3.6 6 3.6 4.6Q3.6 3.2 2 3.2",
        ['C'] = "M4 5Q3.4 6 2.3 6Q0 6 0 3Q0 0 2.3 0Q3.4 0 4 1",
        ['D'] = "M0 0V6H1.4Q4 6 4 3Q4 0 1.4 0Z",
        ['E'] = "M3.8 6H.2V0H3.8M.2 3H3",
        ['F'] = "M3.8 6H.2V0M.2 3H3",
        ['G'] = "M3.8 5.2Q3.2 6 2.3 6Q0 6 0 3Q0 0 2.2 0Q4 0 4 2.8H2.4",
        ['H'] = "M0 0V6M4 0V6M0 3H4",
        ['I'] = "M2 0V6M.8 0H3.2M.8 6H3.2",
        ['J'] = "M3.5 6V2Q3.5 0 1.8 0Q.4 0 .2 1.5",
        ['K'] = "M.2 0V6M3.8 6L.2 2.4M1.5 3.6L4 0",
        ['L'] = "M.4 6V0H3.8",
        ['M'] = "M-.2 0L.1 6L2 2L3.9 6L4.2 0",
        ['N'] = "M0 0V6L4 0V6",
        ['O'] = Oval,
        ['P'] = Bowl,
        ['Q'] = Oval + "M2.4 1.6L4.2 -.4",
        ['R'] = Bowl + "M2 2.6L4 0",
        ['S'] = "M3.7 5.2Q3 6 2 6C0 6 -.5 3.7 2 3.1C4.6 2.4 4.2 0 2 0Q.8 0 .1 .9",
        ['T'] = "M0 6H4M2 6V0",
        ['U'] = "M0 6V2Q0 0 2 0Q4 0 4 2V6",
        ['V'] = "M0 6L2 0L4 6",
        ['W'] = "M-.3 6L.8 0L2 4L3.2 0L4.3 6",
        ['X'] = "M0 0L4 6M0 6L4 0",
        ['Y'] = "M0 6L2 2.8L4 6M2 2.8V0",
        ['Z'] = "M0 6H4L0 0H4",
        ['0'] = Oval,
        ['1'] = "M1 4.8L2.4 6V0",
        ['2'] = "M.2 4.8Q.6 6 2 6C4.4 6 4.4 3.5 2 2L.2 0H4",
        ['3'] = "M.3 5.3C2 7 5.6 4.6 1.8 3.2C6 2.6 3 -1.6 .1 .8",
        ['4'] = "M3 0V6L0 1.8H4",
        ['5'] = "M3.6 6H.7L.4 3.4C5 5 5 -2 .2 .7",
        ['6'] = "M3.2 6Q0 5.5 0 2Q0 0 2 0Q4 0 4 1.9C4 4 1 4.4 0 2.4",
        ['7'] = "M0 6H4L1.5 0",
        ['8'] = "M2 3.2C-.4 3.6 0 6 2 6C4 6 4.4 3.6 2 3.2C-.8 2.8 -.4 0 2 0C4.4 0 4.8 2.8 2 3.2",
        ['9'] = "M.8 0Q4 .5 4 4Q4 6 2 6Q0 6 0 4.1C0 2 3 1.6 4 3.6",
        ['.'] = "M2 0V.1",
        ['!'] = "M2 6V2M2 0V.1",
        ['?'] = "M.4 5C1.5 7 6 5.4 2 3V2M2 0V.1",
        ['\''] = "M2.2 6L1.8 4.4",
        [':'] = "M2 1V1.1M2 4V4.1",
        ['-'] = "M.8 3H3.2",
        ['+'] = "M.4 3H3.6M2 1.4V4.6",
        ['='] = "M.4 2H3.6M.4 4H3.6",
        ['&'] = "M4 0L1.2 4C0 6.6 4.4 6.6 2.4 4L.6 2.4C-1 -.4 3.4 -1 4 2.6",
    }.ToFrozenDictionary();

    public static bool CanWrite(string text) => text.All(letter => Glyphs.ContainsKey(char.ToUpperInvariant(letter)));

    /// <summary>The strokes of a line of text, centred on the origin.</summary>
    public static Outline Write(string text, float height)
    {
        var centre = new Vector2((((text.Length - 1) * Advance) + 4) / 2, 3);
        return Outline.Join(text.Select((letter, i) => Outline.Parse(Glyphs.GetValueOrDefault(char.ToUpperInvariant(letter), ""))
            .Map(point => (point + new Vector2(i * Advance, 0) - centre) * height / 6)));
    }
}
