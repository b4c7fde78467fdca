namespace Nestwick.Playtest;

/// <summary>What is measured in a room at its fullest: with its last item out of the box, and all the others in place.</summary>
internal sealed class FullRoom(Rig rig, Scorecard card)
{
    private const int IdleFrames = 600;
    private const int Rounds = 20;
    private const int FramesPerRound = 40;
    private const float CircleRadius = 160;

    private static Item? LastItem =>
        Sight.Level?.CurrentZoom is { HasItemInFlight: false } room && Sight.ItemsLeft == 1
            ? room.UnplacedItems.FirstOrDefault(item => !item.IsComplete && Sight.GripOf(item) is not null)
            : null;

    public void Measure()
    {
        rig.Player.PlayUntil(() => LastItem is not null, "the last item");

        // Recorded apart: so many calm frames would flatter the figures of the level around them.
        rig.Record(() => rig.Hand.Wait(2));
        MeasureIdling();
        MeasureDragging(LastItem!);
    }

    private void MeasureIdling()
    {
        // In real time, so that whatever goes by the computer's own clock happens as often as it does for a player.
        rig.Pace = Pace.RealTime;
        var bytes = rig.Weigh(() => rig.Hand.Wait(IdleFrames / 60f));
        rig.Pace = Pace.FlatOut;
        PlaytestFailure.Unless(Sight.Level is { State: EGameplayState.Play }, "the level stopped while it was left alone");
        card.Hold("idle_bytes_per_frame", (double)bytes / IdleFrames, atMost: 64);
    }

    private void MeasureDragging(Item item)
    {
        var (hand, grip) = (rig.Hand, Sight.GripOf(item)!.Value);
        rig.Record(() =>
        {
            hand.MoveTo(grip);
            hand.Press();
            hand.MoveTo(OnCircle(0));
        });

        Rect[] images = [.. rig.Host.Launch.DrawnImages];
        using var bare = new BareLoop(rig.Host, images);
        var dragging = rig.Record(() =>
        {
            for (var frame = 1; frame <= Rounds * FramesPerRound; frame++)
            {
                hand.Jump(OnCircle(frame));
                bare.Run(frame % FramesPerRound == 0 ? FramesPerRound : 0);
            }
        });
        PlaytestFailure.Unless(item.Draggable.IsDragging, "the item was not being dragged");
        hand.MoveTo(grip);
        hand.Release();

        card.Note("sprites", images.Length);
        card.Note("frame_ms", dragging.Median);
        card.Note("bare_frame_ms", bare.Frames.Median);
        card.Hold("frame_ratio", dragging.Median / bare.Frames.Median, atMost: 1.5);
    }

    private static Vector2 OnCircle(int frame) => Screen.Bounds.Centre + (Maths.Direction(3 * frame) * CircleRadius);
}
