using System.Numerics;

namespace Velmo.Engine.Hosting;

/// <summary>
/// A player for a <see cref="WindowlessHost"/>. Points are on the screen; each action runs the frames that it takes.
/// </summary>
public static class ScriptedInput
{
    /// <summary>Where on the screen the middle of a UI object, or the position of a world object, is.</summary>
    public static Vector2 ScreenPointOf(Component target) =>
        target.Transform is LayoutRect rect ? rect.ScreenRect.Centre : Camera.Main!.WorldToScreen(target.Transform.Position.XY);

    extension(WindowlessHost host)
    {
        public void MovePointer(Vector2 point) => host.Perform(input => input.Move(point));

        public void Press(Vector2 point) => host.Perform(input => input.Press(point));

        public void Release() => host.Perform(input => input.Release(Input.Mouse.Position));

        public void Tap(Vector2 point)
        {
            host.Press(point);
            host.Release();
        }

        /// <summary>Taps where the target is, so whatever lies over it gets the tap instead.</summary>
        public void Tap(Component target) => host.Tap(ScreenPointOf(target));

        /// <summary>Moves the pointer at an even pace from where it is.</summary>
        public void GlideTo(Vector2 point, double seconds)
        {
            var from = Input.Mouse.Position;
            var frames = Math.Max(1, (int)(seconds * WindowlessHost.FramesPerSecond));
            for (var frame = 1; frame <= frames; frame++)
            {
                host.MovePointer(Vector2.Lerp(from, point, (float)frame / frames));
            }
        }

        /// <param name="rest">Seconds for which the pointer is held still before it lets go.</param>
        public void Drag(Vector2 from, Vector2 to, double seconds = 0.3, double rest = 0.3)
        {
            host.Press(from);
            host.GlideTo(to, seconds);
            host.Run(rest);
            host.Release();
        }

        /// <param name="notches">Positive away from the player.</param>
        public void Scroll(float notches) => host.Perform(input => input.Scroll(new Vector2(0, notches)));

        public void PressKey(Key key) => host.Perform(input => input.PressKey(key));

        public void Type(string text) => host.Perform(input => input.Type(text));

        public void SetFocus(bool focused) => host.Launch.Presence.SetWindowFocus(focused);

        public void SetMinimised(bool minimised) => host.Launch.Presence.SetMinimised(minimised);

        private void Perform(Action<InputQueue> act)
        {
            act(host.Launch.Input);
            host.Step();
        }
    }
}
