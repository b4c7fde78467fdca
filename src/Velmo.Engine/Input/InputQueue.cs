using System.Numerics;
using Velmo.Engine.UI;

namespace Velmo.Engine;

/// <summary>What the player did since the last frame. The host fills it; the launch plays it back in order.</summary>
public sealed class InputQueue
{
    private readonly Queue<Happening> queue = new();

    internal InputQueue()
    {
    }

    private enum Kind
    {
        Move,
        Press,
        Release,
        Scroll,
        Key,
        Text,
    }

    internal Pointer Mouse { get; } = new(Pointer.MouseId);

    internal List<Pointer> Touches { get; } = [];

    internal HashSet<Key> PressedKeys { get; } = [];

    internal Vector2 Wheel { get; private set; }

    public void Move(Vector2 position, long pointer = Pointer.MouseId) => queue.Enqueue(new(Kind.Move, position, pointer));

    public void Press(Vector2 position, long pointer = Pointer.MouseId) => queue.Enqueue(new(Kind.Press, position, pointer));

    public void Release(Vector2 position, long pointer = Pointer.MouseId) => queue.Enqueue(new(Kind.Release, position, pointer));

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

    internal void ReleaseEverything()
    {
        foreach (var pointer in Touches.Append(Mouse).ToArray())
        {
            Lift(pointer, cancelled: true);
        }
    }

    private static void Settle(Pointer pointer) => (pointer.Delta, pointer.WentDown, pointer.WentUp) = (default, false, false);

    private static void Lift(Pointer pointer, bool cancelled)
    {
        if (pointer.IsDown)
        {
            (pointer.IsDown, pointer.WentUp, pointer.WasCancelled) = (false, true, cancelled);
            pointer.Router.Release();
        }
    }

    private void BeginFrame()
    {
        Wheel = default;
        PressedKeys.Clear();
        Touches.RemoveAll(static touch => !touch.IsDown);
        Touches.ForEach(static touch => Settle(touch));
        Settle(Mouse);
    }

    // A pointer does one thing a frame, so that even the quickest click is seen down by one update and up by the next.
    private bool MustWait(Happening next) =>
        next.Kind is Kind.Move or Kind.Press or Kind.Release && Find(next.Pointer) is { WentDown: true } or { WentUp: true };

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
            default:
                ApplyToPointer(happening);
                break;
        }
    }

    private void ApplyToPointer(Happening happening)
    {
        var pointer = Find(happening.Pointer);
        if (pointer is null)
        {
            if (happening.Kind != Kind.Press)
            {
                return;
            }

            Touches.Add(pointer = new Pointer(happening.Pointer) { Position = happening.Vector });
        }

        pointer.Delta += happening.Vector - pointer.Position;
        pointer.Position = happening.Vector;
        if (happening.Kind == Kind.Press && !pointer.IsDown)
        {
            (pointer.IsDown, pointer.WentDown, pointer.WasCancelled) = (true, true, false);
            pointer.PressPosition = pointer.Position;
            pointer.Router.Press();
        }
        else if (happening.Kind == Kind.Release)
        {
            pointer.Router.FollowDrag();
            Lift(pointer, cancelled: false);
        }
    }

    private readonly record struct Happening(
        Kind Kind, Vector2 Vector = default, long Pointer = 0, Key Key = 0, string Text = "");
}
