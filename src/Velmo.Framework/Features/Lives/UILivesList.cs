/*
 * Builds one place per life up to the configured maximum, then fills or empties the places from
 * the inventory's count whenever an update concerns the row's resource. Nothing is built or
 * listened to until Setup is called, which PopupRefillLivesBase does in its OnSetup.
 */
using Velmo.Framework.Systems;

namespace Velmo.Framework.Features;

/// <summary>A row with a place for every life, filled for those that the player has.</summary>
public class UILivesList : Component
{
    /// <summary>Its first child is the model place, whose own first child is the filling.</summary>
    public Transform liveContainer = null!;
    public Service<InventoryService> inventoryService = new();
    public Service<LivesService> livesService = new();
    public Service<PoolingContainerService> poolingService = new();
    public GameResource resource = GameResource.Lives;

    /// <summary>
    /// Only Setup changes this list, so a new maxLives alters the number of places only after
    /// another Setup.
    /// </summary>
    private readonly List<Transform> liveItems = [];

    public virtual void Setup()
    {
        poolingService.Required.CleanContainer(liveContainer);
        liveItems.Clear();
        while (liveItems.Count < livesService.Required.config.maxLives)
        {
            liveItems.Add(poolingService.Required.CreateObject<Transform>(liveContainer));
        }

        ShowLives();
        // Removing first keeps a single subscription when Setup runs again; on the first run it
        // does nothing.
        inventoryService.Required.OnResourceUpdate -= OnResourceUpdate;
        inventoryService.Required.OnResourceUpdate += OnResourceUpdate;
    }

    public virtual void OnResourceUpdate(GameResource updated)
    {
        // MAX refreshes the row whichever resource it shows.
        if (updated == GameResource.MAX || updated == resource)
        {
            ShowLives();
        }
    }

    protected override void OnDestroy() => inventoryService.Required.OnResourceUpdate -= OnResourceUpdate;

    private void ShowLives()
    {
        var lives = inventoryService.Required.GetResource(resource);
        for (var i = 0; i < liveItems.Count; i++)
        {
            // With 3 lives and 5 places, indexes 0 to 2 are filled; with 0 lives none is, and
            // lives beyond the last place don't show.
            liveItems[i].Children[0].SceneObject.SetActive(i < lives);
        }
    }
}
