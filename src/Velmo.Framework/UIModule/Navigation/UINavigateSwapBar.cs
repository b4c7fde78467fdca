namespace VelmoFramework.Scripts.UIModule;

/// <summary>Shows one page at a time, and slides the highlight under its button.</summary>
public class UINavigateSwapBar : UINavigateBarBase
{
    private const float StartDelay = 0.25f;
    private const float SlideSeconds = 0.2f;

    public override void SwitchTab(NavigationType type) => SelectType(type);

    protected override void OnStart()
    {
        Init();
        this.After(StartDelay, () => SelectType(tabStart)).InRealTime();
    }

    // A page is told while it is active, both as it comes and as it goes.
    protected override void ShowTab(UITabBase tab, bool isSelected)
    {
        if (isSelected)
        {
            tab.SceneObject.SetActive(true);
            tab.OnShow();
        }
        else
        {
            tab.OnHide();
            tab.SceneObject.SetActive(false);
        }
    }

    protected override void Mark(UINavigationItem selected)
    {
        base.Mark(selected);
        highlight.MoveTo(highlight.Position with { X = selected.Transform.Position.X }, SlideSeconds);
    }
}
