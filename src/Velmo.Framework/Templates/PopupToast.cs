/*
 * Routes each message to the live toast panel, or opens one whose Open clears the container and
 * adds the message as its first item. Every item hides itself on its own timer, while each new
 * message restarts the panel's single closing timer.
 */
using Velmo.Framework.Systems;
using VelmoFramework.Scripts.UIModule;

namespace Velmo.Framework.Templates;

/// <summary>Short messages that float up and fade. One panel holds them all, and closes after the last.</summary>
public class PopupToast : Panel
{
    public Service<PoolingContainerService> poolingContainer = new();

    /// <summary>Its first child is the model <see cref="UIToastItem"/>.</summary>
    public Transform container = null!;

    private const string ContentKey = "content";
    private const string DismissTag = "toast_dismiss";

    // Seconds of real time.
    private const float MessageLife = 1.25f;
    private const float PanelLife = 1.35f;

    private static readonly PerLaunch<PopupToast?> popupToast = new();

    /// <summary>Shows a message.</summary>
    public static void Cretate(string content)
    {
        // A panel that is already closing would take a new message away with it, so another is
        // opened.
        if (popupToast.Value is { SceneObject.IsActiveInHierarchy: true, IsClosing: false } toast)
        {
            toast.Transform.BringToFront();
            toast.AddToast(content);
        }
        else
        {
            popupToast.Value = PanelManager.Instance.OpenPanel<PopupToast>(new UIData().Add(ContentKey, content));
        }
    }

    public override void Open(UIData? uiData)
    {
        base.Open(uiData);
        poolingContainer.Required.CleanContainer(container);
        AddToast(uiData?.Get<string>(ContentKey) ?? "");
    }

    public void AddToast(string content)
    {
        var item = poolingContainer.Required.CreateObject<UIToastItem>(container);
        item.SetData(content);
        // A hide still pending from the item's previous message would cut this one short.
        item.KillTweens();
        item.After(MessageLife, () => item.SceneObject.SetActive(false)).InRealTime();

        // Messages at 0 s and 1 s move the close from 1.35 s to 2.35 s, just after the second
        // hides at 2.25 s.
        Tween.KillTagged(DismissTag);
        this.After(PanelLife, Close).InRealTime().Tagged(DismissTag);
    }
}
