using System.Numerics;

namespace Velmo.Engine;

/// <summary>A figure made of sprites on bones, with its animations and skins. Lengths are in sprite pixels, y up.</summary>
/// <param name="Bones">Parents before their children.</param>
/// <param name="Slots">In drawing order.</param>
public sealed record Skeleton(IReadOnlyList<Bone> Bones, IReadOnlyList<Slot> Slots, IReadOnlyList<Clip> Clips)
{
    public IReadOnlyList<Skin> Skins { get; init; } = [];

    public Clip? FindClip(string name) => Clips.FirstOrDefault(clip => clip.Name == name);

    internal int IndexOfBone(string name)
    {
        for (var i = 0; i < Bones.Count; i++)
        {
            if (Bones[i].Name == name)
            {
                return i;
            }
        }

        throw new ArgumentException($"The skeleton has no bone \"{name}\".", nameof(name));
    }
}

/// <summary>A joint at rest, relative to its parent. Its children follow its place and its opacity.</summary>
public sealed record Bone(string Name, string? Parent = null, Vector2 Position = default, float Angle = 0, float Alpha = 1);

/// <summary>A place on a bone for a sprite, whose pivot lies <paramref name="Offset"/> from the bone.</summary>
public sealed record Slot(string Name, string Bone, Sprite? Sprite, Vector2 Offset = default);

/// <summary>Other sprites for some of a skeleton's slots, by slot name.</summary>
public sealed record Skin(string Name, IReadOnlyDictionary<string, Sprite?> Sprites);
