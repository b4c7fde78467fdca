namespace Velmo.Engine.UI;

/// <summary>Fades a UI object and its children together, or turns their input off.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>While false, nothing inside takes a press or a click, though it looks the same and blocks the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>While false, the pointer passes through.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>Whether every group on the object and above it is interactable.</summary>
    internal static bool AllowInput(Transform? node) =>
        node is null || (node.SceneObject.FindLive<CanvasGroup>() is not { Interactable: false } && AllowInput(node.Parent));
}

/// <summary>Hides whatever of its children lies outside its rectangle, from the eye and from the pointer.</summary>
public sealed class Mask : Component;
