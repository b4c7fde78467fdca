/*
 * Mixes one clip frame by frame, its level gliding towards a target, so that an ended voice fades
 * before it is spent, unless the clip runs out first.
 */
namespace Velmo.Engine;

/// <summary>One clip being played.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, float gain, bool mayLoop)
{
    /// <summary>The most that the level changes in one frame of sound: a sudden step would click.</summary>
    private const float Glide = 1f / 256;

    private int position;
    private float level = gain * source.Volume;
    private bool ending;

    public AudioSource Source => source;

    public bool IsSounding => !ending && !HasRunOut;

    public bool IsSpent => HasRunOut || (ending && level == 0);

    /// <summary>
    /// An empty clip can't loop: the remainder in MoveOn would divide by zero.
    /// </summary>
    private bool Loops => mayLoop && source.Loop && clip.Frames > 0;

    private bool HasRunOut => position >= clip.Frames;

    public void End() => ending = true;

    public void MixInto(Span<float> stereo, bool muffled)
    {
        var held = muffled || source.IsPaused;
        var target = ending || held ? 0 : gain * source.Volume;
        // A held voice moves on only until its level reaches zero, then keeps its position for
        // resuming.
        for (var i = 0; i < stereo.Length && !IsSpent && !(held && level == 0); i += 2)
        {
            level += Math.Clamp(target - level, -Glide, Glide);
            var (left, right) = clip.FrameAt(position);
            stereo[i] += left * level;
            stereo[i + 1] += right * level;
            MoveOn(1);
        }
    }

    public void Skip(int frames)
    {
        // Unheard, an ended voice needs no fade and is spent at once.
        level = 0;
        MoveOn(source.IsPaused ? 0 : frames);
    }

    /// <summary>
    /// In a clip of 100 frames, 90 + 30 loops to 20; otherwise 120 has run out.
    /// </summary>
    private void MoveOn(int frames) => position = Loops ? (position + frames) % clip.Frames : position + frames;
}
