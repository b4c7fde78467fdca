using VelmoFramework.Scripts.UIModule;

namespace Velmo.Framework.Features;

/// <summary>The counter of lives, which turns into a countdown while they are unlimited.</summary>
public class UILives : UICurrency
{
    public UITimeCounter timeCounter = null!;
    public SceneObject normalLives = null!;
    public SceneObject unlimitedLives = null!;
    public Service<LivesService> liveService = new();

    public UILives() => resource = GameResource.Lives;

    public override void OnClickCurrency() { }

    protected override void OnEnable()
    {
        ShowState();
        liveService.Required.onLivesUpdate += ShowState;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        liveService.Required.onLivesUpdate -= ShowState;
    }

    private void ShowState()
    {
        var lives = liveService.Required;

        // Read before the state: a time that has just come back may end unlimited lives, and announce it to this counter
        // in the middle of the showing.
        var remaining = lives.IsUnlimited ? lives.GetUnlimitedLiveRemain() : 0;
        normalLives.SetActive(!lives.IsUnlimited);
        unlimitedLives.SetActive(lives.IsUnlimited);
        if (lives.IsUnlimitedForGood)
        {
            timeCounter.StopCount();
            timeCounter.SetData(VelmoUtils.Endless);
        }
        else if (lives.IsUnlimited)
        {
            timeCounter.SetData(remaining);
        }
        else
        {
            OnResourceUpdate(GameResource.Lives);
        }
    }
}
