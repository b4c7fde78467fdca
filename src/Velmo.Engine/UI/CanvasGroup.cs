namespace Velmo.Engine.UI;

/// <summary>Fades a UI object and its children together, or turns their input off.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>While false, the controls inside do nothing, though they look the same and still block the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>While false, the pointer passes through.</summary>
    public bool BlocksPointer { get; set; } = true;
}

/// <summary>Hides whatever of its children lies outside its rectangle, from the eye and from the pointer.</summary>
public sealed class Mask : Component;
