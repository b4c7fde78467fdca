namespace Nestwick.Desktop;

/// <summary>Holds a frame rate by sleeping.</summary>
internal sealed class FramePacer
{
    private const double NanosecondsPerSecond = 1e9;

    private ulong due;

    public void WaitForNextFrame(float framesPerSecond)
    {
        // Counted from when the last frame was due, so that oversleeping doesn't add up; but a late frame is not made up for.
        var now = SDL_GetTicksNS();
        due = Math.Max(due + (ulong)(NanosecondsPerSecond / framesPerSecond), now);
        SDL_DelayNS(due - now);
    }
}
