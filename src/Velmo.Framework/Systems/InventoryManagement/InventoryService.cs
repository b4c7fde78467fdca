namespace Velmo.Framework.Systems;

/// <summary>
/// Keeps how much of each resource the player has. Beside the real amount it keeps a shown one, which can lag behind while a
/// reward is still flying to its counter.
/// </summary>
public abstract class InventoryService : VelmoServiceSo
{
    /// <summary>A shown amount has caught up; <see cref="GameResource.MAX"/> stands for all of them.</summary>
    public event Action<GameResource>? OnResourceUpdate;

    /// <summary>A reward was added and announced.</summary>
    public event Action<RewardData>? OnClaimReward;

    public abstract int GetResource(GameResource resource);

    /// <summary>The amount that counters should show.</summary>
    public abstract int GetResourceView(GameResource resource);

    /// <summary>An amount stops at the limits of an int rather than wrapping round.</summary>
    /// <param name="logData">Without it, analytics is not told.</param>
    /// <param name="notify">While false, counters keep the old amount until <see cref="NotiUpdateResource"/>.</param>
    /// <returns>The new amount.</returns>
    public abstract int AddResource(GameResource resource, int value, EarnResourceLogData? logData = null, bool notify = true);

    /// <summary>It may go below zero: ask <see cref="CanReduce"/> first.</summary>
    /// <inheritdoc cref="AddResource"/>
    public abstract int ReduceResource(
        GameResource resource, int value, SpendResourceLogData? logData = null, bool notify = true);

    /// <summary>Adds everything in the reward but lives, which only the lives service grants.</summary>
    public abstract void AddReward(RewardData reward, EarnResourceLogData? logData = null, bool notify = true);

    /// <summary>Saves an amount without showing or announcing it.</summary>
    public abstract int SetResource(GameResource resource, int value);

    public abstract bool CanReduce(GameResource resource, int quantity);

    /// <summary>Lets the shown amount catch up, and announces it.</summary>
    public abstract void NotiUpdateResource(GameResource resource);

    protected void RaiseResourceUpdate(GameResource resource) => OnResourceUpdate?.Invoke(resource);

    protected void RaiseClaimReward(RewardData reward) => OnClaimReward?.Invoke(reward);
}
