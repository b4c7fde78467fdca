/*
 * Checks sound playback by what comes out of the mixer, and the shipped sound bank against the
 * KeySound enum. WithClips registers a small bank whose clips are steady levels, and Heard plays a
 * sound, mixes a buffer and turns its peak back into the number of the clip. The host has to exist
 * before SoundManager.Instance is used, as its mixer is the one that is read.
 */
using Nestwick.Content.Sounds;
using Nestwick.Startup;
using Velmo.Testing;

namespace Nestwick.Tests.Managers;

public sealed class SoundManagerTests
{
    [Fact]
    public void Clips_played_in_order_share_one_position_that_stays_within_each_key()
    {
        using var host = WithClips();

        KeySound[] keys = [KeySound.Star, KeySound.Star, KeySound.Win, .. Enumerable.Repeat(KeySound.Star, 4)];

        // Star has three clips and Win has one. Two Stars leave the position at the third clip,
        // Win pulls it back into its own range of one, and so the next Star starts at 1. With a
        // position per key the fourth number would be 3.
        Assert.Equal([1, 2, 4, 1, 2, 3, 1], keys.Select(key => Heard(host, () => SoundManager.Instance.PlayOrderSound(key))));
    }

    [Fact]
    public void Nothing_is_heard_of_a_key_without_clips_or_with_sound_off()
    {
        using var host = WithClips();
        var sounds = SoundManager.Instance;

        Assert.Equal(0, Heard(host, () => sounds.PlaySound(KeySound.None)));
        Assert.Equal(0, Heard(host, () => sounds.PlayOrderSound(KeySound.Intro1Bg)));
        Assert.Equal(0, Heard(host, () => sounds.PlayRandomSound(KeySound.Intro1Bg)));
        // Clip 4 at half volume peaks at 0.2, which Heard reports as 2.
        Assert.Equal(2, Heard(host, () => sounds.PlaySound(KeySound.Win, volumeMultiplier: 0.5f)));

        // The volume is static and silences what follows, so it is set to zero after the audible
        // checks.
        SoundManager.volume = 0;
        Assert.Equal(0, Heard(host, () => sounds.PlaySound(KeySound.Win)));
    }

    [Fact]
    public void Every_sound_that_the_game_plays_has_clips_in_the_shipped_bank()
    {
        // The intro's two keys name sounds that no scene of this game plays.
        KeySound[] unplayed = [KeySound.None, KeySound.Intro1CharacterWalk, KeySound.Intro1Bg];
        var bank = SoundBank.Load(NestwickApp.Options(Path.GetTempPath()).ContentFolder);

        Assert.All(Enum.GetValues<KeySound>().Except(unplayed), key => Assert.NotEmpty(bank.Clips(key.ToString())));
        // The reverse direction: a bank key that does not parse as a KeySound could not be asked
        // for by its enum name.
        Assert.All(bank.Keys, key => Assert.True(Enum.TryParse<KeySound>(key, out _), $"{key} is not a sound of the game"));
    }

    /// <summary>Each clip is one steady level, in tenths, by which it can be told from the others.</summary>
    private static TestHost WithClips()
    {
        var host = new TestHost { PlaysAudio = true };
        SOManager.Register(() => new AudioClipRefsSO
        {
            keySounds = [new(KeySound.Star, [Clip(1), Clip(2), Clip(3)]), new(KeySound.Win, [Clip(4)])],
        });
        return host;

        static AudioClip Clip(int tenths) => new($"{tenths}", [.. Enumerable.Repeat(tenths / 10f, 16)]);
    }

    private static int Heard(TestHost host, Action play)
    {
        play();
        var samples = new float[64];
        host.Launch.Mixer.Mix(samples);
        // The buffer starts out as zeros, so silence gives 0. Rounding takes up the float error of
        // levels such as 0.3.
        return (int)MathF.Round(samples.Max() * 10);
    }
}
