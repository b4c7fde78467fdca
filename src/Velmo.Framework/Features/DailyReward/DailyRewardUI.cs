using Velmo.Engine.UI;
using Velmo.Framework.Systems;
using VelmoFramework.Scripts.UIModule;

namespace Velmo.Framework.Features;

/// <summary>The streak as a bar, and its days as a scrolling list. The panel around it tells it of its opening.</summary>
public class DailyRewardUI : Component
{
    public UIProgressBar progressBar = null!;
    public ScrollView scroll = null!;

    /// <summary>Its first child is the model <see cref="DailyRewardItem"/>.</summary>
    public Transform container = null!;
    public Service<DailyRewardManager> dailyRewardManager = new();
    public Service<PoolingContainerService> poolingService = new();

    protected DailyRewardConfig config = null!;
    protected DailyRewardData data = null!;

    public void Open(UIData? uiData = null)
    {
        (config, data) = (dailyRewardManager.Required.configs, dailyRewardManager.Required.data);
        scroll.Enabled = false;
        progressBar.SetData(data.currentStreak, config.MaxDay);
        SetupUI();
    }

    public void OnOpenCompleted() => scroll.Enabled = true;

    public virtual void SetupUI()
    {
        poolingService.Required.CleanContainer(container);
        foreach (var reward in config.rewards)
        {
            poolingService.Required.CreateObject<DailyRewardItem>(container).SetData(reward, data.currentStreak);
        }
    }
}
