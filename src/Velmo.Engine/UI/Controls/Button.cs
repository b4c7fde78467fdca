namespace Velmo.Engine.UI;

/// <summary>Raises <see cref="Clicked"/> when it is pressed and released. It needs a graphic, on its object or below.</summary>
public sealed class Button : Control, IClickable
{
    public event Action? Clicked;

    /// <summary>Removes every subscriber.</summary>
    public void ClearListeners() => Clicked = null;

    void IClickable.OnClick(Pointer pointer)
    {
        if (IsUsable)
        {
            Clicked?.Invoke();
        }
    }
}
