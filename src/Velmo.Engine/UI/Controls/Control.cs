namespace Velmo.Engine.UI;

/// <summary>
/// A UI component that the player operates. It shades itself and its children when hovered, pressed or unusable.
/// </summary>
public abstract class Control : Component, IPressable, IHoverable
{
    private static readonly Color HoverTint = new(0.97f, 0.96f, 0.94f);
    private static readonly Color PressTint = new(0.9f, 0.88f, 0.85f);

    public bool Interactable { get; set; } = true;

    /// <summary>Whether it and every group around it are interactable.</summary>
    public bool IsUsable => Interactable && IsLive && CanvasGroup.AllowInput(Transform);

    public bool IsHovered { get; private set; }

    public bool IsPressed { get; private set; }

    /// <summary>Turn off for a control that should not change shade, such as a backdrop that can be tapped.</summary>
    public bool Shades { get; set; } = true;

    public Color DisabledTint { get; set; } = new(0.78f, 0.76f, 0.76f);

    internal Color Tint => this switch
    {
        { Shades: false } => Color.White,
        { Interactable: false } => DisabledTint,
        { IsPressed: true } => PressTint,
        { IsHovered: true } => HoverTint,
        _ => Color.White,
    };

    public virtual void OnPress(Pointer pointer) => IsPressed = IsUsable;

    public virtual void OnRelease(Pointer pointer) => IsPressed = false;

    void IHoverable.OnPointerEnter(Pointer pointer) => IsHovered = true;

    void IHoverable.OnPointerExit(Pointer pointer) => IsHovered = false;

    protected override void OnDisable() => IsPressed = IsHovered = false;
}
