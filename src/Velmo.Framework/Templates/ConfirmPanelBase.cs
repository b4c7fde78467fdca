using Velmo.Engine.UI;
using VelmoFramework.Scripts.UIModule;

namespace Velmo.Framework.Templates;

/// <summary>
/// A question, opened with the text "content" and the actions "onYes" and "onNo". Each action runs once at most, and closing
/// the popup is left to it or to the layout.
/// </summary>
public class ConfirmPanelBase : Panel
{
    public Label txtContent = null!;

    protected Action? onYes;
    protected Action? onNo;

    public override void Open(UIData? uiData)
    {
        base.Open(uiData);
        if (uiData is null)
        {
            return;
        }

        if (uiData.TryGet<string>("content", out var content))
        {
            txtContent.Text = content ?? "";
        }

        uiData.TryGet("onYes", out onYes);
        uiData.TryGet("onNo", out onNo);
    }

    public virtual void OnClickYes() => Answer(ref onYes);

    public virtual void OnClickNo() => Answer(ref onNo);

    // Cleared first: the action may ask another question with this very popup.
    private static void Answer(ref Action? pending)
    {
        (var action, pending) = (pending, null);
        action?.Invoke();
    }
}
