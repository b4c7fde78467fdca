namespace Nestwick;

/// <summary>Writes a number on its object's label. It may be set every frame: only a new number makes a new text.</summary>
public sealed class NumberLabel : Component
{
    private int? shown;

    public Func<int, string> Format { get; init; } = Utils.NumberExtensions.GetFormatIntString;

    public Label Label => SceneObject.Get<Label>();

    public void Show(int number)
    {
        if (shown != number)
        {
            shown = number;
            Label.Text = Format(number);
        }
    }
}
