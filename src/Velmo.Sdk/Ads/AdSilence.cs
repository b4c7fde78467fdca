using Velmo.Engine;

namespace Velmo.Sdk;

/// <summary>How long the ads service waits to hear from an adapter about a full-screen ad that it was asked to show.</summary>
internal static class AdSilence
{
    public const float DefaultSeconds = 5;

    /// <summary>
    /// Seconds of running frames, at any time scale. Frames stand while an ad covers the application, so this runs out only
    /// when none does; and an app-open ad stops game time, which must not make the wait endless.
    /// </summary>
    public static IEnumerable<Wait> For(float seconds)
    {
        for (var elapsed = 0.0; elapsed < seconds - 1e-5;)
        {
            yield return Wait.NextFrame;
            elapsed += Clock.UnscaledDelta;
        }
    }
}
