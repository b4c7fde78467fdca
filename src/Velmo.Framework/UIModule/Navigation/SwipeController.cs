using Velmo.Engine.UI;

namespace VelmoFramework.Scripts.UIModule;

/// <summary>Snaps a horizontal scroll view to its pages, this object's children. A swipe turns one page at most.</summary>
public sealed class SwipeController : Component
{
    public Scrollbar scrollbar = null!;
    public UINavigateSwipeBar uiNavigateSwipeBar = null!;
    public int startTab;

    /// <summary>The share of a page that a drag must pass to turn it.</summary>
    public float valueToSwitchTab = 0.2f;

    /// <summary>The share of the way to the page that is covered in each frame.</summary>
    public float speedSwitchTab = 0.1f;

    /// <summary>A release in this frame is no swipe.</summary>
    public bool block = true;

    private int totalTabs;
    private float distance;
    private float scroll_pos;

    public int currentTab { get; private set; }

    private float SnapPosition => distance * currentTab;

    /// <summary>Heads for a page without telling the bar.</summary>
    public void UpdateTab(int index) => currentTab = index;

    protected override void OnStart()
    {
        currentTab = startTab;
        totalTabs = Transform.Children.Count;
        distance = totalTabs > 1 ? 1f / (totalTabs - 1) : 0;
        scroll_pos = scrollbar.Value;
    }

    protected override void OnUpdate()
    {
        var pointer = Input.Pointer;
        if (pointer.WentUp && !block)
        {
            MoveToNextTab();
        }

        if (pointer.IsDown)
        {
            scroll_pos = scrollbar.Value;
        }
        else
        {
            scrollbar.Value = float.Lerp(scrollbar.Value, SnapPosition, Maths.Clamp01(speedSwitchTab));
        }

        block = false;
    }

    private void MoveToNextTab()
    {
        var dragged = scroll_pos - SnapPosition;
        var next = currentTab + Math.Sign(dragged);
        if (Math.Abs(dragged) > distance * valueToSwitchTab && next >= 0 && next < totalTabs)
        {
            SetNewTab(next);
        }
    }

    private void SetNewTab(int index)
    {
        currentTab = index;
        uiNavigateSwipeBar.SetNewTab(index);
    }
}
