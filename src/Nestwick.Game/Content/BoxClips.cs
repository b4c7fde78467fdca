using static Nestwick.BoxBuilder;

namespace Nestwick;

/// <summary>The animations of the box, timed to its sounds and to the waits of <see cref="Box"/>.</summary>
internal static class BoxClips
{
    /// <summary>Seconds in which a flap swings from lying flat to standing on edge.</summary>
    private const float HalfSwing = 0.1f;

    public static IReadOnlyList<Clip> All { get; } = [Appear(), Idle(), Open(), Spit(), Close()];

    // Played at half speed; the two landings are the two thumps of its sound.
    private static Clip Appear() => new(nameof(EBoxState.Appear), 0.675f,
    [
        .. Shut(),
        new(Body, Aspect.Y, (0, 620), (0.225f, 0, Ease.InQuad), (0.2925f, 52, Ease.OutQuad), (0.36f, 0, Ease.InQuad)),
        new(Body, Aspect.Alpha, (0, 0), (0.08f, 1)),
        new(Body, Aspect.Angle, (0, -14), (0.225f, 0), (0.29f, 4), (0.36f, 0)),
        new(Shadow, Aspect.Scale, (0, 0.2f), (0.225f, 1, Ease.InQuad), (0.29f, 0.88f), (0.36f, 1)),
        new(Shadow, Aspect.Alpha, (0, 0), (0.225f, 1)),
        .. Squash((0, 1), (0.21f, 1.12f), (0.24f, 0.76f), (0.29f, 1.08f), (0.38f, 0.88f), (0.46f, 1.04f), (0.55f, 1)),
    ]);

    private static Clip Idle() => new(nameof(EBoxState.Idle_closed), 1.5f,
    [
        .. Shut(),
        new(Body, Aspect.Y, (0.4f, 0), (0.55f, 26, Ease.OutQuad), (0.7f, 0, Ease.InQuad)),
        new(Body, Aspect.Angle, (0.4f, 0), (0.5f, 5), (0.62f, -5), (0.74f, 2), (0.85f, 0)),
        new(Shadow, Aspect.Scale, (0.4f, 1), (0.55f, 0.92f), (0.7f, 1)),
        .. Squash((0.2f, 1), (0.38f, 0.91f), (0.5f, 1.06f), (0.74f, 0.93f), (0.9f, 1)),
    ]);

    private static Clip Open() => new(nameof(EBoxState.Open), 0.87f,
    [
        .. Flaps.Reverse().SelectMany((flap, index) => Swing(flap.Closed, flap.Open, at: 0.2f + (0.08f * index), Ease.OutBack)),
        new(Body, Aspect.Angle, (0, 0), (0.06f, -4), (0.13f, 4), (0.2f, 0)),
        .. Squash((0, 1), (0.18f, 0.84f), (0.36f, 1.12f), (0.58f, 0.96f), (0.8f, 1)),
    ]);

    private static Clip Spit() => new(nameof(EBoxState.Open2), 0.45f,
    [
        .. Flaps.Select(flap => Hide(flap.Closed)),
        .. Flaps.Select(flap =>
            new Channel(flap.Open, Aspect.ScaleY, (0, 1), (0.08f, 0.7f), (0.2f, 1.25f), (0.32f, 0.92f), (0.45f, 1))),
        .. Squash((0, 1), (0.08f, 0.84f), (0.18f, 1.14f), (0.3f, 0.96f), (0.42f, 1)),
    ]);

    private static Clip Close() => new(nameof(EBoxState.Close), 0.734f,
    [
        .. Flaps.SelectMany((flap, index) => Swing(flap.Open, flap.Closed, at: 0.05f * index, Ease.OutQuad)),
        new(Body, Aspect.Scale, (0.42f, 1), (0.73f, 0, Ease.InBack)),
        new(Shadow, Aspect.Scale, (0.42f, 1), (0.73f, 0, Ease.InBack)),
        .. Squash((0.28f, 1), (0.37f, 0.9f), (0.48f, 1)),
    ]);

    private static IEnumerable<Channel> Shut() => Flaps.Select(flap => Hide(flap.Open));

    private static Channel Hide(string bone) => new(bone, Aspect.Alpha, Curve.Constant(0));

    /// <summary>Folds one side of a flap up to its hinge, then unfolds the other.</summary>
    private static Channel[] Swing(string from, string to, float at, Ease landing) =>
    [
        new(from, Aspect.ScaleY, (at, 1), (at + HalfSwing, 0, Ease.InQuad)),
        new(from, Aspect.Alpha, (at, 1), (at + HalfSwing, 0, Ease.Step)),
        new(to, Aspect.Alpha, (at, 0), (at + HalfSwing, 1, Ease.Step)),
        new(to, Aspect.ScaleY, (at + HalfSwing, 0), (at + (2.5f * HalfSwing), 1, landing)),
    ];

    /// <summary>Changes the height of the box, and its width the other way.</summary>
    private static Channel[] Squash(params CurveKey[] heights) =>
    [
        new(Body, Aspect.ScaleY, heights),
        new(Body, Aspect.ScaleX, [.. heights.Select(key => key with { Value = 1 / MathF.Sqrt(key.Value) })]),
    ];
}
