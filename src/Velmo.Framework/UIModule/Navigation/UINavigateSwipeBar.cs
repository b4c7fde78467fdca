namespace VelmoFramework.Scripts.UIModule;

/// <summary>A bar whose pages lie side by side, so that the player can also swipe from one to the next.</summary>
public class UINavigateSwipeBar : UINavigateBarBase
{
    public SwipeController swipeController = null!;

    /// <summary>Real seconds in which the pages take their widths.</summary>
    private const float SettleSeconds = 0.025f;

    public override void Init()
    {
        base.Init();
        this.After(SettleSeconds, () => swipeController.Enabled = true).InRealTime();
    }

    public override void SwitchTab(NavigationType type)
    {
        SelectType(type);
        if (navigationTypes.IndexOf(type) is var index and >= 0)
        {
            swipeController.block = true;
            swipeController.UpdateTab(index);
        }
    }

    /// <summary>Selects the page that a swipe has reached.</summary>
    public void SetNewTab(int index) => SelectType(navigationTypes[index]);

    protected override void OnStart()
    {
        swipeController.Enabled = false;
        Init();
    }
}
