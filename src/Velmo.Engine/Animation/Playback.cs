namespace Velmo.Engine;

/// <summary>One playing of a <see cref="Engine.Clip"/>.</summary>
public sealed class Playback(Clip clip, bool loop)
{
    private float age;
    private bool ended;

    /// <summary>Raised each time that the clip reaches its end.</summary>
    public event Action? Completed;

    public Clip Clip => clip;

    /// <summary>Seconds into the clip.</summary>
    public float Time => clip.TimeAt(age, loop);

    /// <returns>Whether the clip reached its end.</returns>
    internal bool Advance(float seconds)
    {
        age += seconds;
        if (ended || age + FrameTime.Tolerance < clip.Length)
        {
            return false;
        }

        age = loop ? Math.Max(0, age - clip.Length) : clip.Length;
        ended = !loop;
        Guard.Run(Completed);
        return true;
    }
}
