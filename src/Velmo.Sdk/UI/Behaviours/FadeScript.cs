using System.Numerics;
using Velmo.Engine;
using Velmo.Engine.UI;

namespace Velmo.Sdk.UI;

/// <summary>Makes an image blink. It fades in game time and rests in real time.</summary>
public sealed class FadeScript : Component
{
    public required Image img;

    /// <summary>Seconds for which the image stays invisible at first.</summary>
    public float delay;

    /// <summary>Seconds that one fade takes.</summary>
    public float time = 1;

    /// <summary>The opacity at the two ends.</summary>
    public Vector2 fromTo = new(0.1f, 1);

    /// <summary>Seconds of rest after fading in, and after fading out.</summary>
    public Vector2 delayEach = new(0.2f, 0.2f);

    protected override void OnEnable()
    {
        img.Color = img.Color.WithAlpha(0);
        StartRoutine(Blink());
    }

    protected override void OnDisable() => StopRoutines();

    private IEnumerable<Wait> Blink()
    {
        yield return Wait.RealSeconds(delay);
        var color = img.Color;
        var elapsed = 0f;
        for (var rising = true; time > 0; rising = !rising)
        {
            while ((elapsed += Clock.Delta) < time)
            {
                img.Color = color.WithAlpha(float.Lerp(fromTo.X, fromTo.Y, rising ? elapsed / time : 1 - (elapsed / time)));
                yield return Wait.NextFrame;
            }

            elapsed -= time;
            yield return Wait.RealSeconds(rising ? delayEach.X : delayEach.Y);
        }
    }
}
