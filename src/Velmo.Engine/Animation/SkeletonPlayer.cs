/*
 * Plays clips on numbered tracks and draws the skeleton in the resulting pose. OnUpdate only ages
 * the playbacks; Draw has PlaceBones work out every bone afresh, then paints the slots in order.
 * The arrays poses and placed are scratch space, refilled on each draw.
 */
using System.Numerics;

namespace Velmo.Engine;

/// <summary>
/// Shows a <see cref="Engine.Skeleton"/> and plays its animations in game time. Tracks are laid over one another.
/// </summary>
public sealed class SkeletonPlayer : Renderer
{
    /// <summary>
    /// The index is the track number, and null marks a track that was skipped over.
    /// </summary>
    private readonly List<Playback?> tracks = [];
    private Pose[] poses = [];
    private (Matrix3x2 Matrix, float Alpha)[] placed = [];

    public Skeleton Skeleton { get; set; } = new([], [], []);

    public Skin? Skin { get; set; }

    public float Speed { get; set; } = 1;

    /// <summary>Replaces whatever plays on the track. A clip that doesn't loop holds its last pose.</summary>
    public Playback Play(string clipName, bool loop, int track = 0)
    {
        // The lookup comes first, so an unknown name throws before any track changes.
        var clip = Skeleton.FindClip(clipName)
            ?? throw new ArgumentException($"The skeleton has no animation \"{clipName}\".", nameof(clipName));
        while (tracks.Count <= track)
        {
            tracks.Add(null);
        }

        return tracks[track] = new Playback(clip, loop);
    }

    /// <summary>
    /// A finished clip stays on its track, so a result other than null doesn't mean that it still
    /// moves.
    /// </summary>
    public Playback? Playing(int track = 0) => track < tracks.Count ? tracks[track] : null;

    /// <summary>Empties every track, which leaves the skeleton at rest.</summary>
    public void StopAll() => tracks.Clear();

    public void SetSkin(string name) =>
        Skin = Skeleton.Skins.FirstOrDefault(skin => skin.Name == name)
            ?? throw new ArgumentException($"The skeleton has no skin \"{name}\".", nameof(name));

    internal override void Draw(Painter painter)
    {
        PlaceBones();
        var origin = painter.ToScreen;
        var toPixels = Matrix3x2.CreateScale(painter.SpritePixelsPerUnit);
        var toUnits = Matrix3x2.CreateScale(1 / painter.SpritePixelsPerUnit);
        for (var i = 0; i < Skeleton.Slots.Count; i++)
        {
            var slot = Skeleton.Slots[i];
            // A skin that lists the slot with a null sprite hides it; a slot that the skin doesn't
            // list keeps its own.
            if ((Skin is not null && Skin.Sprites.TryGetValue(slot.Name, out var worn) ? worn : slot.Sprite) is { } sprite)
            {
                var (matrix, alpha) = placed[Skeleton.IndexOfBone(slot.Bone)];
                // The factors apply from left to right. Offsets and bones are in sprite pixels, so
                // at 100 pixels per unit a point at 1 becomes 100, an offset of 20 makes it 120,
                // and an unmoved bone gives back 1.2 units.
                painter.ToScreen = toPixels * Matrix3x2.CreateTranslation(slot.Offset) * matrix * toUnits * origin;
                painter.Sprite(sprite, Color.WithAlpha(Alpha * alpha));
            }
        }

        painter.ToScreen = origin;
    }

    protected override void OnUpdate()
    {
        for (var i = 0; i < tracks.Count; i++)
        {
            tracks[i]?.Advance(Clock.Delta * Speed);
        }
    }

    private void PlaceBones()
    {
        var bones = Skeleton.Bones;
        Array.Resize(ref poses, bones.Count);
        Array.Resize(ref placed, bones.Count);
        for (var i = 0; i < bones.Count; i++)
        {
            // Starting from rest on each draw keeps channels, which add or multiply, from piling
            // up between draws.
            poses[i] = new Pose(bones[i].Position, bones[i].Angle, Vector2.One, bones[i].Alpha);
        }

        // Later tracks build on earlier ones: two that scale the same bone by 0.5 leave it at
        // 0.25.
        foreach (var playback in tracks)
        {
            foreach (var channel in playback?.Clip.Channels ?? [])
            {
                ref var pose = ref poses[Skeleton.IndexOfBone(channel.Target)];
                pose = channel.Apply(pose, playback!.Time);
            }
        }

        for (var i = 0; i < bones.Count; i++)
        {
            // The parent's entry must already be filled in this pass, which is why Bones lists
            // parents first. Opacity multiplies down the chain.
            var (matrix, alpha) = bones[i].Parent is { } parent ? placed[Skeleton.IndexOfBone(parent)] : (Matrix3x2.Identity, 1);
            placed[i] = (Placement.Matrix(poses[i].Position, poses[i].Angle, poses[i].Scale) * matrix, poses[i].Alpha * alpha);
        }
    }
}
