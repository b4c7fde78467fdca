namespace Velmo.Framework.Systems;

/// <summary>Knows roughly where the player is, and takes them elsewhere.</summary>
public abstract class SceneService : VelmoServiceSo
{
    public abstract GamePlacement GetCurrentGamePlacement();

    public abstract void SwitchScene(GamePlacement newPlacement);
}

/// <summary>Announces a switch, then loads the scene that is named after the placement.</summary>
public sealed class VelmoSceneService : SceneService
{
    private GamePlacement currentPlacement = GamePlacement.Loading;

    /// <summary>After a switch it is the new placement at once, while the scene is still loading.</summary>
    public override GamePlacement GetCurrentGamePlacement() => currentPlacement;

    public override void SwitchScene(GamePlacement newPlacement)
    {
        if (newPlacement == currentPlacement)
        {
            return;
        }

        EventBus<SwitchPlacementEvent>.Raise(new(currentPlacement, newPlacement));

        // A missing scene is only logged: the listeners have been told of the switch, and this must agree with them.
        Guard.Run(() => Scenes.LoadAsync(newPlacement.ToString()));
        currentPlacement = newPlacement;
    }
}
