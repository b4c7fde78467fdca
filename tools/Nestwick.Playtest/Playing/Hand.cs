/*
 * Turns gestures into input and game time. A gesture sends its event through one of the Send
 * methods and then calls Wait, which runs the frames in which the game can react. Seconds grows
 * only in Wait, so it counts frames and not real time. The Send methods are virtual, so that a
 * subclass can deliver the same gestures another way.
 */
namespace Nestwick.Playtest;

/// <summary>Works the mouse at a person's pace. Every gesture runs the frames that it takes.</summary>
/// <param name="runFrame">Lets a sixtieth of a second pass.</param>
internal class Hand(Action runFrame)
{
    private const float FramesPerSecond = 60;
    private const float PixelsPerSecond = 1500;
    private const float ShortestMove = 0.15f;
    private const float ClickSeconds = 0.08f;

    public Vector2 Position { get; private set; }

    /// <summary>The time that has passed at this hand's doing.</summary>
    public double Seconds { get; private set; }

    /// <summary>
    /// Rounds down but runs at least one frame: 0 s gives 1, and 0.08 s gives 4, as 4.8 is cut.
    /// </summary>
    public void Wait(float seconds = 0)
    {
        for (var frame = Math.Max(1, (int)(seconds * FramesPerSecond)); frame > 0; frame--)
        {
            Seconds += 1 / FramesPerSecond;
            runFrame();
        }
    }

    /// <summary>
    /// Tests before the first frame, so a condition that already holds costs no time.
    /// </summary>
    public void WaitUntil(Func<bool> condition, string what, float withinSeconds = 30)
    {
        for (var limit = Seconds + withinSeconds; !condition(); Wait())
        {
            PlaytestFailure.Unless(Seconds < limit, $"waited {withinSeconds} s in vain for {what}");
        }
    }

    /// <summary>Puts the pointer somewhere within one frame.</summary>
    public void Jump(Vector2 point)
    {
        SendMove(Position = point);
        Wait();
    }

    public void MoveTo(Vector2 point)
    {
        var from = Position;
        // Even a move to the same point takes 9 frames; 310 pixels take (0.15 + 0.207) * 60 =
        // 21.4, so 21.
        var frames = (int)((ShortestMove + (Vector2.Distance(from, point) / PixelsPerSecond)) * FramesPerSecond);
        for (var frame = 1; frame <= frames; frame++)
        {
            Jump(Vector2.Lerp(from, point, Ease.InOutSine.At((float)frame / frames)));
        }
    }

    public void Press()
    {
        SendButton(down: true);
        Wait();
    }

    public void Release()
    {
        SendButton(down: false);
        Wait();
    }

    /// <summary>
    /// The button stays down for 5 frames: one in Press and 4 in the wait.
    /// </summary>
    public void Tap(Vector2 point)
    {
        MoveTo(point);
        Press();
        Wait(ClickSeconds);
        Release();
    }

    public void Tap(Component target) => Tap(ScriptedInput.ScreenPointOf(target));

    /// <param name="notches">Positive away from the player.</param>
    public void Scroll(int notches)
    {
        SendWheel(notches);
        Wait();
    }

    protected virtual void SendMove(Vector2 point) => Launch.Current.Input.Move(point);

    protected virtual void SendButton(bool down)
    {
        if (down)
        {
            Launch.Current.Input.Press(Position);
        }
        else
        {
            Launch.Current.Input.Release(Position);
        }
    }

    protected virtual void SendWheel(int notches) => Launch.Current.Input.Scroll(new Vector2(0, notches));
}
