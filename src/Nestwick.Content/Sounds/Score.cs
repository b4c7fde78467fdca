namespace Nestwick.Content.Sounds;

/// <summary>Everything that is played in one clip.</summary>
/// <param name="Peak">The level to which the loudest sample is brought, which is what keeps the game's mix from clipping.</param>
/// <param name="Reverb">How much of the room is heard.</param>
/// <param name="LoopSeconds">The length of a stereo loop; none for a mono effect, which lasts until it has died away.</param>
internal sealed record Score(IReadOnlyList<Track> Tracks, float Peak, float Reverb, double? LoopSeconds);

/// <summary>The notes of one instrument.</summary>
/// <param name="Pan">From -1, left, to 1, right.</param>
internal sealed record Track(Instrument Instrument, float Level, float Pan, IReadOnlyList<Note> Notes);

/// <summary>A note, timed in seconds.</summary>
/// <param name="Pitch">In semitones, with middle C at 60.</param>
/// <param name="Force">How hard it is played, up to 1.</param>
internal readonly record struct Note(double Start, double Length, float Pitch, float Force);
