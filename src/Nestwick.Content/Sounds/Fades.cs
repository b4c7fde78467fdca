namespace Nestwick.Content.Sounds;

/// <summary>Smooth ramps from and to exact silence, so that no sound starts or ends with a click.</summary>
internal static class Fades
{
    public static void In(Span<float> samples, double seconds)
    {
        var length = Math.Min(samples.Length, SoundClip.Frames(seconds));
        for (var i = 0; i < length; i++)
        {
            samples[i] *= Ramp((float)i / length);
        }
    }

    public static void Out(Span<float> samples, double seconds)
    {
        var length = Math.Min(samples.Length, SoundClip.Frames(seconds));
        for (var i = 0; i < length; i++)
        {
            samples[^(i + 1)] *= Ramp((float)i / length);
        }
    }

    private static float Ramp(float share) => share * share * (3 - (2 * share));
}
