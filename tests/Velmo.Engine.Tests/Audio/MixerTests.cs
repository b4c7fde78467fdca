/*
 * Tests the mixer by its samples and the audio sources by their timing. One test pulls mixed
 * stereo samples straight into a buffer, and the other runs without an audio device, where the
 * host's frames alone move a clip forward.
 */
namespace Velmo.Engine.Tests;

public sealed class MixerTests
{
    [Fact]
    public void Sources_add_up_loop_without_a_gap_and_never_clip()
    {
        using var host = new TestHost { PlaysAudio = true };
        var source = new SceneObject("Sound").Add(new AudioSource
        {
            Clip = new("Loop", [0.2f, -0.2f, 0.4f, -0.4f], 2),
            Loop = true,
            Volume = 0.5f,
        });
        var output = new float[6];
        source.Play();
        source.PlayOneShot(new AudioClip("Shot", [0.8f]), volume: 0.5f);

        host.Launch.Mixer.Mix(output);
        // The loop at half volume gives 0.1, -0.1, 0.2, -0.2 and starts over with 0.1, -0.1. The
        // mono shot adds 0.8 * 0.5 * 0.5 = 0.2 to both channels of the first frame.
        Assert.Equal([0.3f, 0.1f, 0.2f, -0.2f, 0.1f, -0.1f], output, (a, b) => Math.Abs(a - b) < 1e-4);

        source.PlayOneShot(new AudioClip("Loud", [1, 1, 1]), volume: 20);
        host.Launch.Mixer.Mix(output);
        Assert.All(output, sample => Assert.InRange(sample, 0.9f, 1));
    }

    [Fact]
    public void Without_a_device_a_clip_still_takes_its_time_and_waits_out_a_pause()
    {
        using var host = new TestHost();
        var source = new SceneObject("Sound").Add(new AudioSource { Clip = new("Second", new float[Mixer.SampleRate]) });
        source.Play();
        host.Step(59);
        host.SetMinimised(true);
        host.Run(5);
        Assert.True(source.IsPlaying);

        host.SetMinimised(false);
        // The sixtieth frame completes the one second of samples. The five seconds spent minimised
        // must not count.
        host.Step();
        Assert.False(source.IsPlaying);
    }
}
