using System.Numerics;
using Velmo.Engine.UI;

namespace Velmo.Engine;

/// <summary>What the player did since the last frame. The host fills it; the launch plays it back in order.</summary>
public sealed class InputQueue
{
    private Queue<Happening> queue = new();

    internal InputQueue()
    {
    }

    private enum Kind
    {
        Move,
        Press,
        Release,
        Cancel,
        Scroll,
        Key,
        Text,
    }

    internal Pointer Mouse { get; } = new(Pointer.MouseId, Pointer.Outside);

    internal List<Pointer> Touches { get; } = [];

    internal HashSet<Key> PressedKeys { get; } = [];

    internal Vector2 Wheel { get; private set; }

    public void Move(Vector2 position, long pointer = Pointer.MouseId) => queue.Enqueue(new(Kind.Move, position, pointer));

    public void Press(Vector2 position, long pointer = Pointer.MouseId) => queue.Enqueue(new(Kind.Press, position, pointer));

    public void Release(Vector2 position, long pointer = Pointer.MouseId) => queue.Enqueue(new(Kind.Release, position, pointer));

    /// <summary>Ends a press without a click: the system has taken the finger over.</summary>
    public void Cancel(long pointer) => queue.Enqueue(new(Kind.Cancel, Pointer: pointer));

    public void Scroll(Vector2 notches) => queue.Enqueue(new(Kind.Scroll, notches));

    public void PressKey(Key key) => queue.Enqueue(new(Kind.Key, Key: key));

    public void Type(string text) => queue.Enqueue(new(Kind.Text, Text: text));

    internal void Dispatch()
    {
        BeginFrame();
        while (queue.TryPeek(out var next) && !MustWait(next))
        {
            Apply(queue.Dequeue());
        }

        Mouse.Router.Track();
        foreach (var touch in Touches)
        {
            touch.Router.Track();
        }
    }

    /// <summary>Ends every press without a click, also one that is still on its way: its release may never come.</summary>
    internal void CancelEverything()
    {
        queue = new(queue.Where(happening => happening.Kind != Kind.Press));
        foreach (var pointer in Touches.Append(Mouse).ToArray())
        {
            pointer.Lift(cancelled: true);
        }
    }

    private void BeginFrame()
    {
        Wheel = default;
        PressedKeys.Clear();
        foreach (var touch in Touches)
        {
            // A finger that was cancelled between two frames has yet to leave what it was over.
            if (!touch.IsDown)
            {
                touch.Router.Track();
            }
        }

        Touches.RemoveAll(static touch => !touch.IsDown);
        Touches.ForEach(static touch => touch.BeginFrame());
        Mouse.BeginFrame();
    }

    // A pointer does one thing a frame, so that even the quickest click is seen down by one update and up by the next.
    private bool MustWait(Happening next) =>
        next.Kind is Kind.Move or Kind.Press or Kind.Release or Kind.Cancel
        && Find(next.Pointer) is { WentDown: true } or { WentUp: true };

    private Pointer? Find(long id)
    {
        foreach (var touch in Touches)
        {
            if (touch.Id == id)
            {
                return touch;
            }
        }

        return id == Pointer.MouseId ? Mouse : null;
    }

    private void Apply(Happening happening)
    {
        switch (happening.Kind)
        {
            case Kind.Scroll:
                Wheel += happening.Vector;
                Mouse.Router.Scroll(happening.Vector);
                break;
            case Kind.Key:
                PressedKeys.Add(happening.Key);
                TextField.Focused?.OnKey(happening.Key);
                break;
            case Kind.Text:
                TextField.Focused?.Insert(happening.Text);
                break;
            case Kind.Cancel:
                Find(happening.Pointer)?.Lift(cancelled: true);
                break;
            default:
                ApplyToPointer(happening);
                break;
        }
    }

    private void ApplyToPointer(Happening happening)
    {
        var pointer = Find(happening.Pointer);
        if (pointer is null && happening.Kind == Kind.Press)
        {
            pointer = new Pointer(happening.Pointer, happening.Vector);
            Touches.Add(pointer);
        }

        pointer?.MoveTo(happening.Vector);
        if (happening.Kind == Kind.Press)
        {
            pointer?.Press();
        }
        else if (happening.Kind == Kind.Release)
        {
            pointer?.Router.FollowDrag();
            pointer?.Lift(cancelled: false);
        }
    }

    private readonly record struct Happening(
        Kind Kind, Vector2 Vector = default, long Pointer = 0, Key Key = 0, string Text = "");
}
