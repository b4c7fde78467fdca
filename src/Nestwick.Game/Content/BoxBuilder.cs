namespace Nestwick;

/// <summary>Builds the box below the room. Lengths are in the pixels of its pictures, from their centre, y up.</summary>
internal static class BoxBuilder
{
    public const string Shadow = "shadow";
    public const string Body = "body";

    private static readonly Vector2 Position = new(0, -3.6f);
    private static readonly Vector2 Foot = new(0, -70);
    private static readonly Vector2[] Outline =
        [new(0, 135), new(150, 75), new(150, -80), new(0, -150), new(-150, -80), new(-150, 75)];

    /// <summary>In the order in which they lie on one another when closed, lowest first.</summary>
    public static IReadOnlyList<Flap> Flaps { get; } =
    [
        new("back-left", new(-55, 58.2f), 30),
        new("front-right", new(55, -5.2f), 30),
        new("back-right", new(55, 58.2f), -30),
        new("front-left", new(-55, -5.2f), -30),
    ];

    public static Box Build(Room room)
    {
        var player = room.Transform.AddSkeleton("Box", Skeleton(), DrawOrder.Furniture, Position);
        player.Attach(new PolygonCollider { Points = [.. Outline.Select(point => point / Sprite.PixelsPerUnit)] });
        return player.Attach(new Box { boxAnimation = player, room = room });
    }

    private static Skeleton Skeleton() => new(
        [
            new Bone(Shadow, Position: Foot),
            new Bone(Body, Position: Foot),
            .. Flaps.SelectMany(flap => HingeBones(flap, flap.Open).Concat(HingeBones(flap, flap.Closed))),
        ],
        [
            Piece("shadow", Shadow, Foot),
            .. Flaps.Where(flap => flap.IsAtTheBack).Select(flap => FlapPiece(flap, flap.Open)),
            Piece("inside", Body, Foot),
            Piece("front", Body, Foot),
            .. Flaps.Select(flap => FlapPiece(flap, flap.Closed)),
            .. Flaps.Where(flap => !flap.IsAtTheBack).Select(flap => FlapPiece(flap, flap.Open)),
        ],
        BoxClips.All);

    // The first bone lies along the hinge, so that flattening it folds the flap; the second turns the picture upright again.
    private static Bone[] HingeBones(Flap flap, string name) =>
        [new(name, Body, flap.Hinge - Foot, flap.Angle), new($"{name} picture", name, Angle: -flap.Angle)];

    private static Slot FlapPiece(Flap flap, string name) => Piece(name, $"{name} picture", flap.Hinge);

    private static Slot Piece(string name, string bone, Vector2 joint) => new(name, bone, Art.Get($"play/box-{name}"), -joint);

    /// <summary>A flap, with the middle and the slope of its hinge. It has one picture and one bone for either side.</summary>
    public sealed record Flap(string Side, Vector2 Hinge, float Angle)
    {
        public string Open => $"flap-{Side}-open";

        public string Closed => $"flap-{Side}-closed";

        public bool IsAtTheBack => Hinge.Y > 0;
    }
}
