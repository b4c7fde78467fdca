using System.Numerics;
using Nestwick.Content.Sounds;

namespace Nestwick.Content.Tests.Sounds;

/// <summary>Measurements of samples.</summary>
internal static class Signal
{
    public static float Peak(IEnumerable<float> samples) => samples.Max(Math.Abs);

    /// <summary>The semitone, with middle C at 60, that sounds most strongly in the first third of a second.</summary>
    public static int StrongestPitch(float[] samples) => Enumerable.Range(48, 48).MaxBy(pitch =>
    {
        var step = Math.Tau * 440 * Math.Pow(2, (pitch - 69) / 12.0) / SoundClip.SampleRate;
        var turned = samples.Take(SoundClip.SampleRate / 3).Select((sample, i) => Complex.FromPolarCoordinates(sample, step * i));
        return turned.Aggregate(Complex.Add).Magnitude;
    });
}
