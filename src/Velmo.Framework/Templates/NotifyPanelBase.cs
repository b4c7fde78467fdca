using Velmo.Engine.UI;
using VelmoFramework.Scripts.UIModule;

namespace Velmo.Framework.Templates;

/// <summary>A notice. It must be opened with its <see cref="Data"/>.</summary>
public class NotifyPanelBase : Panel
{
    public Label txtContent = null!;

    protected Action? onClose;

    public override void Open(UIData? uiData)
    {
        base.Open(uiData);
        var data = uiData as Data ?? throw new ArgumentException("A notice needs its data.", nameof(uiData));
        (txtContent.Text, onClose) = (data.content, data.onClose);
    }

    public override void Close()
    {
        // Taken first: the callback may open this very popup again, with a callback of its own.
        (var callback, onClose) = (onClose, null);
        base.Close();
        callback?.Invoke();
    }

    /// <summary>What a notice says.</summary>
    public class Data : UIData
    {
        public string content = "";

        /// <summary>Runs as the closing begins.</summary>
        public Action? onClose;
    }
}
