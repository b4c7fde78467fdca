/*
 * Checks that written scores turn into the right sound and that mistakes in them are reported at
 * the right place. Except for the noise test, each case copies the shipped sounds folder, edits
 * one piece of text and loads the copy.
 */
using Nestwick.Content.Sounds;

namespace Nestwick.Content.Tests.Sounds;

public sealed class SoundBankTests
{
    [Theory]
    [InlineData("A4", 69)]
    [InlineData("F#5", 78)]
    [InlineData("Bb3", 58)]
    public void A_note_sounds_at_its_written_pitch(string note, int pitch)
    {
        using var content = new ScratchContent("sounds");
        // A single note replaces the start of the tune, so that the strongest pitch is the one
        // under test. Pitches count semitones with A4 at 69, so F#5, nine higher, is 78.
        content.Replace("sounds/effects.json", "C5:0.07 E5:0.07 G5:0.07 C6", note);

        var clip = SoundBank.Load(content.Folder).Clips("ButtonPlay")[0];

        Assert.Equal(pitch, Signal.StrongestPitch(clip.Render()));
    }

    [Fact]
    public void Noise_is_the_same_in_every_run()
    {
        // The bank is loaded anew on each call, so equal samples can't come from a clip kept by
        // the first.
        static float[] Cloth() => SoundBank.Load(ScratchContent.Shipped).Clips("CompleteItemCloth")[0].Render();

        Assert.Equal(Cloth(), Cloth());
    }

    /// <summary>
    /// The reported field is not always the edited one: a tempo of 20 shows up as a fault of the
    /// notes.
    /// </summary>
    [Theory]
    [InlineData("effects", "\"Loss\"", "\"Lost\"", "Loss")]
    [InlineData("effects", "C5:0.06 G5", "C5:0.06 H5", "ButtonOpen[0].tracks[0].notes")]
    [InlineData("effects", "C5:0.06 G5", "C5:0.06 G5:9 G5:2", "ButtonOpen[0].tracks[0].notes")]
    [InlineData("music", "\"tempo\": 96", "\"tempo\": 20", "Ingame[0].tracks[0].notes")]
    [InlineData("effects", "\"pop-down\"", "\"kazoo\"", "ButtonClose[0].tracks[0].instrument")]
    [InlineData("effects", "\"peak\": 0.15", "\"peak\": 0.9", "ButtonClose[0].peak")]
    [InlineData("music", "D5:2 G4", "D5:2 G4:2", "Ingame[0].tracks[0].notes[0]")]
    [InlineData("music", "A5 C6 A5 | ", "", "Ingame[0].tracks[2].notes")]
    [InlineData("instruments", "[[1, 1, 0.55]", "[[1, 1, 0]", "marimba.partials[0]")]
    public void A_faulty_score_is_reported_by_file_and_field(string name, string text, string replacement, string field)
    {
        using var content = new ScratchContent("sounds");
        var file = $"sounds/{name}.json";
        content.Replace(file, text, replacement);

        // One edit may cause several faults, so only the expected one is looked for. An edit that
        // matched nothing would fail in FaultsOf.
        Assert.Contains(content.FaultsOf(SoundBank.Load), fault => fault.File == file && fault.Field == field);
    }
}
