namespace Velmo.Engine.UI;

/// <summary>A switch that each click turns on or off.</summary>
public sealed class Toggle : Control, IClickable, ILayoutRule
{
    /// <summary>Raised on every change, by the player or by code.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Changed?.Invoke(value);
            }
        }
    }

    /// <summary>Shown while it is on.</summary>
    public SceneObject? Checkmark { get; set; }

    void IClickable.OnClick(Pointer pointer)
    {
        if (IsUsable)
        {
            IsOn = !IsOn;
        }
    }

    void ILayoutRule.BeforeChildren() => Checkmark?.SetActive(IsOn);
}
