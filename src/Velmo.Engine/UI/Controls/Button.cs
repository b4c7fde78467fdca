namespace Velmo.Engine.UI;

/// <summary>Raises <see cref="Clicked"/> when it is pressed and released. It needs a graphic, on its object or below.</summary>
public sealed class Button : Control, IClickable
{
    public event Action? Clicked;

    /// <summary>Raises <see cref="Clicked"/> from code, whether or not the player could press the button now.</summary>
    public void Click() => Clicked?.Invoke();

    void IClickable.OnClick(Pointer pointer)
    {
        if (IsUsable)
        {
            Click();
        }
    }
}
