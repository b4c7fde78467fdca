/*
 * Holds a line of text and a caret, and edits them while the field has focus. A press calls Focus,
 * which takes the shared WithFocus from its previous holder and tells the host that typing has
 * begun; Blur reverses this. Insert and OnKey turn input into calls to Replace, which moves the
 * caret and sets Text. BeforeChildren copies the result to the label, placeholder and caret at
 * each layout pass.
 */
using System.Globalization;
using System.Numerics;

namespace Velmo.Engine.UI;

/// <summary>One line of text that the player can edit once they have pressed it.</summary>
public sealed class TextField : Control, ILayoutRule
{
    private const float BlinksPerSecond = 1;

    private static readonly PerLaunch<TextField?> WithFocus = new();

    /// <summary>
    /// An index into Text in chars, from 0 to its length.
    /// </summary>
    private int caret;

    /// <summary>Raised on every change, by the player or by code.</summary>
    public event Action<string>? Changed;

    public string Text
    {
        get;
        set
        {
            // Cut back first, so that slicing at the caret stays in range: caret 5 becomes 3 when
            // the text is set to "abc".
            caret = Math.Min(caret, value.Length);
            if (field != value)
            {
                field = value;
                Changed?.Invoke(value);
            }
        }
    } = "";

    /// <summary>Shows the text: plain, on one line and aligned to the left.</summary>
    public Label? Label { get; set; }

    /// <summary>Shown while the field is empty.</summary>
    public SceneObject? Placeholder { get; set; }

    /// <summary>A child of the label, anchored to its left.</summary>
    public LayoutRect? Caret { get; set; }

    public bool HasFocus => Focused == this;

    internal static TextField? Focused => WithFocus.Value;

    public void Focus()
    {
        if (!HasFocus)
        {
            // The old field must blur first, since its Blur tells the host that typing has ended,
            // which would cancel the call below.
            Focused?.Blur();
            WithFocus.Value = this;
            caret = Text.Length;
            Launch.Current.Host.SetTyping(true);
        }
    }

    public void Blur()
    {
        // OnDisable calls this on fields without focus too; they must not take it from the one
        // that has it.
        if (HasFocus)
        {
            WithFocus.Value = null;
            Launch.Current.Host.SetTyping(false);
        }
    }

    public override void OnPress(Pointer pointer)
    {
        base.OnPress(pointer);
        if (IsUsable)
        {
            Focus();
        }
    }

    void ILayoutRule.BeforeChildren()
    {
        Placeholder?.SetActive(Text.Length == 0);
        Caret?.SceneObject.SetActive(HasFocus && Clock.RealTime * BlinksPerSecond % 1 < 0.6f);
        if (Label is null)
        {
            return;
        }

        // Text wider than the field slides left, as far as keeps the caret in view.
        var x = HasFocus ? Fonts.Measure(Text[..caret], new TextStyle(Label.FontSize, Label.IsBold)) : 0;
        Label.Text = Text;
        // With a label 200 wide and the caret at 260, X is -60; at 150 it is 0. Without focus x is
        // 0, so the text returns to its start.
        Label.LayoutRect.AnchoredPosition = Label.LayoutRect.AnchoredPosition with
        {
            X = Math.Min(0, Label.LayoutRect.Size.X - x),
        };
        Caret?.AnchoredPosition = new Vector2(x, 0);
    }

    internal void Insert(string typed) => Replace(caret, caret, string.Concat(typed.Where(letter => !char.IsControl(letter))));

    internal void OnKey(Key key)
    {
        // Steps cover whole text elements, so a two-char emoji goes in one press. At the start
        // before is 0, and at the end after equals caret, which leaves Backspace or Delete an
        // empty range.
        var before = StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < caret);
        var after = caret + StringInfo.GetNextTextElementLength(Text, caret);
        switch (key)
        {
            case Key.Backspace:
                Replace(before, caret, "");
                break;
            case Key.Delete:
                Replace(caret, after, "");
                break;
            case Key.Paste:
                Insert(Launch.Current.Host.Clipboard);
                break;
            case Key.Enter or Key.Escape:
                Blur();
                break;
            default:
                caret = key switch { Key.Left => before, Key.Right => after, Key.Home => 0, Key.End => Text.Length, _ => caret };
                break;
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Blur();
    }

    private void Replace(int from, int to, string typed)
    {
        if (IsUsable)
        {
            // Set ahead of Text, because Changed runs inside that setter and its handlers may
            // change the text again. Replacing 1 to 3 of "abcd" with "X" gives "aXd" and caret 2.
            caret = from + typed.Length;
            Guard.Run(edited => Text = edited, Text[..from] + typed + Text[to..]);
        }
    }
}
