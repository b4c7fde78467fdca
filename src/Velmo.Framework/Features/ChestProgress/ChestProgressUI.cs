using Velmo.Engine.UI;
using VelmoFramework.Scripts.UIModule;

namespace Velmo.Framework.Features;

/// <summary>Shown after a win: the chest's bar starts one step back, and slides on to where the win has taken it.</summary>
public class ChestProgressUI : Component
{
    public UIProgressBar uIProgressBar = null!;
    public ChestDisplayUIController chestDisplayUIController = null!;
    public Button btnClaim = null!;
    public bool playOnEnable = true;

    /// <summary>Seconds of real time.</summary>
    public float delayToSlide = 0.5f;

    /// <summary>For a derived widget; this one always slides at the bar's own pace.</summary>
    public float slideDuration = 0.15f;
    public Service<ChestRewardProgressManager> chestRewardProgressManager = new();

    protected ChestConfig? chestClaimed;
    protected ChestConfig chestConfig = null!;
    protected ChestRewardProgressData data = null!;

    private const float OpeningSeconds = 1;

    private Routine? slide;

    public void Play()
    {
        var (reached, chest) = data.currentProgress <= 0 && chestClaimed is not null
            ? (chestClaimed.levelRequired, chestClaimed)
            : (Math.Max(0, data.currentProgress), chestConfig);

        uIProgressBar.SetData(Math.Max(0, reached - 1), chest.levelRequired);
        slide?.Stop();
        slide = StartRoutine(SlideTo(reached));
    }

    /// <summary>Opens the chest, then puts the claim button in the bar's place. A game decides when.</summary>
    public void OpenChest() => StartRoutine(Opening());

    protected override void OnEnable()
    {
        var manager = chestRewardProgressManager.Required;
        chestConfig = manager.GetChestConfig() ?? throw new InvalidOperationException("The chest manager has not started yet.");
        (chestClaimed, data) = (manager.GetChestClaimed(), manager.data);
        if (playOnEnable)
        {
            Play();
        }
    }

    // To a value, and not by one: with no wins yet the bar could not start a step back.
    private IEnumerable<Wait> SlideTo(int reached)
    {
        yield return Wait.RealSeconds(delayToSlide);
        uIProgressBar.UpdateValue(reached);
    }

    private IEnumerable<Wait> Opening()
    {
        chestDisplayUIController.UpdateChestState(ChestState.Opening);
        yield return Wait.Seconds(OpeningSeconds);
        uIProgressBar.SceneObject.SetActive(false);
        btnClaim.SceneObject.SetActive(true);
    }
}
