using Velmo.Framework.Systems;

namespace Velmo.Framework.Features;

/// <summary>Counts won classic levels towards a chest, and pays it out when there are enough.</summary>
public class ChestRewardProgressManager : StoredFeature<ChestRewardProgressConfig, ChestRewardProgressData>
{
    public Service<InventoryService> inventory = new();

    private ChestConfig? chestClaimed;
    private ChestConfig? chestConfig;

    public override Task InitializeAsync()
    {
        _ = new EventBinding<LevelEndedEvent>(OnLevelEnded);
        return base.InitializeAsync();
    }

    public override async Task LoadData()
    {
        await base.LoadData();
        chestConfig = configs.GetChestRewardData(data.currentChestIndex);
    }

    /// <summary>The chest that is being worked towards; nothing until the manager has started.</summary>
    public ChestConfig? GetChestConfig() => chestConfig;

    /// <summary>The chest completed last, until <see cref="OnUIClaimReward"/>. Its reward is paid, but not announced.</summary>
    public ChestConfig? GetChestClaimed() => chestClaimed;

    public void OnUIClaimReward() => chestClaimed = null;

    private void OnLevelEnded(LevelEndedEvent ended)
    {
        if (ended is not { gameMode: GameMode.Classic, success: true } || chestConfig is not { } chest)
        {
            return;
        }

        data.currentProgress = Counts.Add(data.currentProgress, 1);
        if (data.currentProgress >= chest.levelRequired)
        {
            data.currentChestIndex = Counts.Add(data.currentChestIndex, 1);
            data.currentProgress = 0;
            inventory.Required.AddReward(
                chest.reward, new() { spendType = "feature", spendId = "chest_progress" }, notify: false);
            (chestClaimed, chestConfig) = (chest, configs.GetChestRewardData(data.currentChestIndex));
        }

        SaveData();
    }
}
