using Nestwick.Content.Json;

namespace Nestwick.Content.Sounds;

/// <summary>Reads scores for a set of instruments.</summary>
internal sealed class ScoreReader(IReadOnlyDictionary<string, Instrument> instruments)
{
    // The music and three effects at once then stay below full scale.
    private const float LoudestMusic = 0.2f;
    private const float LoudestEffect = 0.26f;

    // Every sound is synthesised whole and kept, so a score that ran on for hours would read well and never play.
    private const double LongestMusicSeconds = 300;
    private const double LongestEffectSeconds = 10;

    /// <summary>An effect, whose notes are timed in seconds.</summary>
    public Score ReadEffect(JsonField score) =>
        Read(score, LoudestEffect, LongestEffectSeconds, secondsPerBeat: 1, beatsPerBar: null);

    /// <summary>A loop, whose notes are timed in beats and grouped in bars.</summary>
    public Score ReadLoop(JsonField score) =>
        Read(score, LoudestMusic, LongestMusicSeconds, 60.0 / score["tempo"].Between(20, 400), score["beatsPerBar"].AtLeast(1));

    private Score Read(JsonField score, float loudest, double longestSeconds, double secondsPerBeat, int? beatsPerBar)
    {
        var tracks = new List<Track>();
        double? loopSeconds = null;
        score["tracks"].Expect(score["tracks"].Items().Count > 0, "at least one track");
        foreach (var track in score["tracks"].Items())
        {
            var stave = new Stave(secondsPerBeat, beatsPerBar);
            stave.Write(track["notes"]);
            track["notes"].Expect(
                stave.Seconds <= longestSeconds, FormattableString.Invariant($"notes of {longestSeconds} seconds at most in all"));
            var pan = 0f;
            if (beatsPerBar is not null)
            {
                loopSeconds ??= stave.Seconds;
                track["notes"].Expect(stave.Seconds == loopSeconds, "as many bars as the first track has");
                pan = track["pan"].Between(-1, 1, fallback: 0);
            }

            var level = track["level"].Between(0.01f, 1, fallback: 1);
            var isKnown = instruments.TryGetValue(track["instrument"].Text(), out var instrument);
            if (track["instrument"].Expect(isKnown, "the name of an instrument"))
            {
                tracks.Add(new Track(instrument!, level, pan, stave.Notes));
            }
        }

        return new Score(tracks, score["peak"].Between(0.01f, loudest), score["reverb"].Between(0, 1, fallback: 0), loopSeconds);
    }
}
