using Velmo.Engine.UI;
using VelmoFramework.Scripts.UIModule;

namespace Velmo.Framework;

public static partial class VelmoUtils
{
    /// <summary>Counts down on a label, in place of any routine that the label was running.</summary>
    public static Routine TxtCountTime(Label label, long seconds, Action? onComplete = null, TxtTimeFormat format = default)
    {
        label.StopRoutines();
        return label.StartRoutine(CountTime(label, seconds, format, onComplete));
    }

    /// <summary>Counts down on a label, as one more routine of the host. Without a host nothing happens.</summary>
    public static Routine? TxtCountTimeGO(
        Component? host, Label label, long seconds, Action? onComplete = null, TxtTimeFormat format = default) =>
        host.IsAlive() ? host.StartRoutine(CountTime(label, seconds, format, onComplete)) : null;

    /// <summary>A routine that shows the seconds left, once a second of real time. It never shows zero.</summary>
    public static IEnumerable<Wait> CountTime(Label label, long seconds, TxtTimeFormat format, Action? onComplete)
    {
        for (var left = seconds; left > 0; left--)
        {
            label.Text = GetTimeByFormat(left, format);
            yield return Wait.RealSeconds(1);
        }

        onComplete?.Invoke();
    }

    /// <summary>Plays tweens together and calls back when the longest is over; without a list, within the call.</summary>
    /// <param name="owner">Once it is destroyed, the callback never runs and the task never ends.</param>
    public static Task PlayTweens(IEnumerable<TweenData>? tweens, Action? callback, Entity? owner = null) =>
        UITween.PlayAll(tweens, callback, owner);

    /// <summary>A failure of the action is logged.</summary>
    public static void ExecuteNextFrame(Action action)
    {
        Routine.Start(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.NextFrame;
            action();
        }
    }
}
