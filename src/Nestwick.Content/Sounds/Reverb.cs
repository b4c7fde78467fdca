namespace Nestwick.Content.Sounds;

/// <summary>A small, soft room: parallel echoes that lose their treble, blurred by all-pass filters.</summary>
internal static class Reverb
{
    /// <summary>Seconds in which the room's answer falls by 60 dB.</summary>
    public const double TailSeconds = 1.6;

    private const float Damping = 0.4f;
    private const float Blur = 0.6f;

    // Keeps a dying echo out of the denormal range, where arithmetic is many times slower.
    private const float Floor = 1e-20f;

    // In samples. All prime, so that the echoes do not line up into a ring; each ear has its own, which gives width.
    private static readonly int[][] EchoDelays = [[1087, 1283, 1459, 1663, 1871], [1129, 1249, 1511, 1621, 1933]];
    private static readonly int[][] BlurDelays = [[479, 331, 127], [503, 307, 149]];

    /// <summary>Adds the room to channels of one length, which must end with <see cref="TailSeconds"/> of silence.</summary>
    public static void Add(float[][] channels, float amount)
    {
        var wet = new float[channels[0].Length];
        for (var channel = 0; channel < channels.Length; channel++)
        {
            Array.Clear(wet);
            AddTo(channels[channel], wet, amount, channel);
        }
    }

    private static void AddTo(float[] samples, float[] wet, float amount, int channel)
    {
        foreach (var delay in EchoDelays[channel])
        {
            AddEcho(samples, wet, delay);
        }

        foreach (var delay in BlurDelays[channel])
        {
            AllPass(wet, delay);
        }

        var gain = amount / EchoDelays[channel].Length;
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] += wet[i] * gain;
        }
    }

    private static void AddEcho(float[] dry, float[] wet, int delay)
    {
        var feedback = (float)Math.Pow(0.001, (double)delay / SoundClip.Frames(TailSeconds));
        var line = new float[delay];
        var dulled = 0f;
        for (int i = 0, at = 0; i < dry.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            dulled = (line[at] * (1 - Damping)) + (dulled * Damping);
            wet[i] += dulled;
            line[at] = dry[i] + (dulled * feedback) + Floor;
        }
    }

    private static void AllPass(float[] samples, int delay)
    {
        var line = new float[delay];
        for (int i = 0, at = 0; i < samples.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            var fed = samples[i] + (line[at] * Blur);
            samples[i] = line[at] - (fed * Blur);
            line[at] = fed;
        }
    }
}
