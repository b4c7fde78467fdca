using System.Globalization;
using System.Text.RegularExpressions;
using Nestwick.Content.Json;

namespace Nestwick.Content.Sounds;

/// <summary>
/// Turns written notes into timed ones. <c>C5:2 F#4 | C4+E4:0.5 -:2.5</c> is a note of two beats, a note of one,
/// a bar line, a short chord and a rest.
/// </summary>
/// <param name="beatsPerBar">What every bar must add up to; none for free time.</param>
internal sealed partial class Stave(double secondsPerBeat, int? beatsPerBar)
{
    private const string Semitones = "C D EF G A B";
    private const float DownbeatForce = 1;
    private const float BeatForce = 0.85f;
    private const float OffbeatForce = 0.72f;

    // A chord is rolled like a hand would roll it, which also keeps its attacks from piling up into one peak.
    private const double RollSeconds = 0.012;

    private readonly List<Note> notes = [];

    // Decimal, so that tenths of a beat add up to whole bars exactly.
    private decimal beats;

    public IReadOnlyList<Note> Notes => notes;

    public double Seconds => (double)beats * secondsPerBeat;

    /// <summary>Appends a line of notes, or a list of lines.</summary>
    public void Write(JsonField lines)
    {
        foreach (var line in lines.IsList ? lines.Items() : [lines])
        {
            foreach (var bar in line.Text().Split('|', StringSplitOptions.TrimEntries))
            {
                WriteBar(bar, line);
            }
        }

        lines.Expect(notes.Count > 0, "at least one note");
    }

    private static int PitchOf(string name)
    {
        var accidental = name[1] switch
        {
            '#' => 1,
            'b' => -1,
            _ => 0,
        };
        return Semitones.IndexOf(name[0]) + accidental + (12 * (name[^1] - '0' + 1));
    }

    [GeneratedRegex(@"^(-|(?<pitch>[A-G][#b]?[0-8])(\+(?<pitch>[A-G][#b]?[0-8]))*)(:(?<beats>[0-9]{1,2}(\.[0-9]{1,4})?))?$")]
    private static partial Regex Sign();

    private void WriteBar(string bar, JsonField line)
    {
        var start = beats;
        foreach (var text in bar.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var sign = Sign().Match(text);
            if (line.Expect(sign.Success, $"a note, chord or rest in place of \"{text}\""))
            {
                WriteSign(sign, beats - start);
            }
        }

        line.Expect(beatsPerBar is null || beats - start == beatsPerBar, $"{beatsPerBar} beats in the bar \"{bar}\"");
    }

    private void WriteSign(Match sign, decimal beatInBar)
    {
        var given = sign.Groups["beats"];
        var length = given.Success ? decimal.Parse(given.Value, CultureInfo.InvariantCulture) : 1;
        var force = beatsPerBar is null || beatInBar == 0 ? DownbeatForce : beatInBar % 1 == 0 ? BeatForce : OffbeatForce;
        notes.AddRange(sign.Groups["pitch"].Captures.Select((pitch, i) =>
            new Note(Seconds + (i * RollSeconds), (double)length * secondsPerBeat, PitchOf(pitch.Value), force)));
        beats += length;
    }
}
