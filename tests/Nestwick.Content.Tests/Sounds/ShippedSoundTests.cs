/*
 * Measures the shipped sounds as rendered samples: length, loudness, silence at the ends, the loop
 * of the music and the pitch of the stars. The clips are rendered once into static fields that the
 * tests share and only read.
 */
using Nestwick.Content.Sounds;

namespace Nestwick.Content.Tests.Sounds;

public sealed class ShippedSoundTests
{
    private const string MusicKey = "Ingame";
    /// <summary>
    /// Static fields are set in the order they are written, so Bank has to stay above Music and
    /// Effects.
    /// </summary>
    private static readonly SoundBank Bank = SoundBank.Load(ScratchContent.Shipped);
    private static readonly float[] Music = Bank.Clips(MusicKey)[0].Render();
    private static readonly float[][] Effects =
        [.. Bank.Keys.Except([MusicKey]).SelectMany(Bank.Clips).Select(clip => clip.Render())];

    [Fact]
    public void Every_effect_is_prompt_and_short_and_begins_and_ends_in_silence() =>
        Assert.All(Effects, clip =>
        {
            Assert.InRange(clip.Length, SoundClip.SampleRate / 10, SoundClip.SampleRate * 4);
            // Some sound must be heard within the first 0.15 seconds, or the effect would seem to
            // lag behind its cause.
            Assert.InRange(Signal.Peak(clip[..(SoundClip.SampleRate * 3 / 20)]), 0.02f, 1);
            Assert.InRange(Signal.Peak([.. clip[..2], .. clip[^20..]]), 0, 0.001f);
        });

    /// <summary>
    /// Adds peaks as if all four sounds reached them at once, the worst case. With music at 0.3,
    /// the loudest effect may reach 0.233.
    /// </summary>
    [Fact]
    public void The_music_and_three_of_the_loudest_effect_cannot_clip() =>
        Assert.InRange(Signal.Peak(Music) + (3 * Effects.Max(clip => Signal.Peak(clip))), 0.5f, 0.999f);

    [Fact]
    public void The_music_is_over_a_minute_of_stereo_without_a_silent_second()
    {
        // Stereo samples alternate between the channels, so one second takes twice the sample
        // rate.
        var seconds = Music.Chunk(SoundClip.SampleRate * 2).ToList();

        Assert.Equal(2, Bank.Clips(MusicKey)[0].Channels);
        Assert.InRange(seconds.Count, 60, 90);
        Assert.All(seconds, second => Assert.InRange(Signal.Peak(second), 0.01f, 1));
        Assert.Contains(seconds[0].Chunk(2), frame => Math.Abs(frame[0] - frame[1]) > 0.01f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_music_rings_on_across_its_seam_without_a_click(int channel)
    {
        // Joins the last 8 frames to the first 8, as looping does, and keeps one channel, 16
        // samples in all.
        var around = Music[^16..].Concat(Music[..16]).Where((_, i) => i % 2 == channel).ToArray();

        // A step shows as a sharp bend, far sharper than any in these low, soft notes.
        var bends = around[2..].Select((sample, i) => sample - (2 * around[i + 1]) + around[i]);
        // A steady slope gives a bend of 0, whereas a sudden step of 0.01 gives 0.01, fifty times
        // the limit.
        Assert.InRange(Signal.Peak(bends), 0, 0.0002f);
        // Silence at the seam would pass the check above, so the music must be audible there.
        Assert.InRange(Signal.Peak(around), 0.001f, 1);
    }

    [Fact]
    public void Stars_climb_a_scale()
    {
        var pitches = Bank.Clips("Star").Select(clip => Signal.StrongestPitch(clip.Render())).ToList();

        Assert.InRange(pitches.Count, 5, 16);
        Assert.Equal(pitches.Distinct().Order(), pitches);
    }

    /// <summary>
    /// Two clips count as different when their samples at index 1000 differ.
    /// </summary>
    [Theory]
    [InlineData("CompleteItem")]
    [InlineData("CompleteItemCloth")]
    [InlineData("CompleteItemGlass")]
    [InlineData("CompleteItemMental")]
    [InlineData("CompleteItemSmall")]
    public void Each_material_lands_in_several_ways(string key) =>
        Assert.InRange(Bank.Clips(key).DistinctBy(clip => clip.Render()[1000]).Count(), 3, 8);
}
