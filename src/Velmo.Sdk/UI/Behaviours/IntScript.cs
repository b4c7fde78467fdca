using Velmo.Engine;
using Velmo.Engine.UI;

namespace Velmo.Sdk.UI;

/// <summary>A widget that reacts to an integer.</summary>
public abstract class IntScript : Component
{
    /// <summary>How an incoming integer is held against a threshold.</summary>
    public enum CompareType
    {
        GreaterOrEqual,
        SmallerOrEqual,
    }

    public abstract void OnChanged(int incoming);

    protected static bool Holds(int incoming, CompareType comparison, int threshold) => comparison switch
    {
        CompareType.GreaterOrEqual => incoming >= threshold,
        CompareType.SmallerOrEqual => incoming <= threshold,
        _ => throw new ArgumentOutOfRangeException(nameof(comparison)),
    };
}

/// <summary>A widget that reacts to a truth value, given as an integer.</summary>
public abstract class BoolScript : Component
{
    public abstract void OnChanged(int incoming);
}

/// <summary>Keeps its object active exactly while the threshold is met.</summary>
public sealed class IntScriptSetActive : IntScript
{
    public int value;
    public CompareType type;

    public override void OnChanged(int incoming) => SceneObject.SetActive(Holds(incoming, type, value));
}

/// <summary>Shows one sprite while the threshold is met, and another while it is not.</summary>
public sealed class IntScriptSetSprite : IntScript
{
    public int value;
    public CompareType compareType;
    public required Image image;
    public Sprite? spriteOn;
    public Sprite? spriteOff;

    public override void OnChanged(int incoming) => image.Sprite = Holds(incoming, compareType, value) ? spriteOn : spriteOff;
}

/// <summary>Lets a button be used exactly while the threshold is met, and colours its parts to show it.</summary>
public sealed class IntScriptSetInteractable : IntScript
{
    public required Button btn;
    public Image[] imgs = [];
    public Label[] texts = [];
    public int value;
    public CompareType type;
    public Color colorOn = Color.White;
    public Color colorOff = Color.Grey;

    public override void OnChanged(int incoming)
    {
        btn.Interactable = Holds(incoming, type, value);
        foreach (var part in imgs.Concat<Graphic>(texts))
        {
            part.Color = btn.Interactable ? colorOn : colorOff;
        }
    }
}
