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
        normalLives.SetActive(!lives.IsUnlimited);
        unlimitedLives.SetActive(lives.IsUnlimited);
        if (lives.IsUnlimited)
        {
            timeCounter.SetData(lives.GetUnlimitedLiveRemain());
        }
        else
        {
            OnResourceUpdate(GameResource.Lives);
        }
    }
}
