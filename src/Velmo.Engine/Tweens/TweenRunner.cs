/*
 * Lists tweens from their construction on. Kill only marks them and Advance prunes after its loop,
 * so indices hold while callbacks add or kill tweens.
 */
namespace Velmo.Engine;

/// <summary>Advances a launch's tweens, in the order in which they were made.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void Kill<T>(Func<Tween, T, bool> matches, T key)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (!tweens[i].IsNested && matches(tweens[i], key))
            {
                tweens[i].Kill();
            }
        }
    }

    public void Advance(FrameTime time)
    {
        var launch = Launch.Current;
        // The count is fixed first, so tweens that callbacks make wait for the next pass.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i] is { IsActive: true, IsNested: false } tween && launch.Runs(tween.Owner))
            {
                var seconds = tween.IgnoresTimeScale ? time.UnscaledDelta : time.Delta;

                // This frame's time had passed before a tween made in it existed.
                Advance(tween, tween.BornAt == time.Tick ? 0 : seconds);
            }
        }

        // A nested tween leaves too, since its sequence seeks it from then on.
        tweens.RemoveAll(static tween => !tween.IsActive || tween.IsNested);
    }

    private static void Advance(Tween tween, float seconds)
    {
        try
        {
            tween.Advance(seconds);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            // Once killed, it is pruned after the loop rather than throwing again next frame.
            tween.Kill();
        }
    }
}
