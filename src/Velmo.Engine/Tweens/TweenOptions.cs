namespace Velmo.Engine;

/// <summary>Settings of any tween, chained on where it is made.</summary>
public static class TweenOptions
{
    extension<T>(T tween)
        where T : Tween
    {
        /// <summary>Waits before it starts. Where it starts from is read after the wait.</summary>
        public T Delay(float seconds)
        {
            tween.StartDelay = Maths.NotNegative(seconds);
            return tween;
        }

        /// <summary>Plays it several times from its start.</summary>
        public T Repeat(int laps = Tween.Forever)
        {
            tween.Laps = laps < 0 ? Tween.Forever : Math.Max(1, laps);
            return tween;
        }

        /// <summary>Ignores the time scale.</summary>
        public T InRealTime()
        {
            tween.IgnoresTimeScale = true;
            return tween;
        }

        /// <summary>Names it for <see cref="Tween.KillTagged"/>.</summary>
        public T Tagged(string tag)
        {
            tween.Tag = tag;
            return tween;
        }

        public T OnComplete(Action? callback)
        {
            tween.Completed += callback;
            return tween;
        }
    }
}
