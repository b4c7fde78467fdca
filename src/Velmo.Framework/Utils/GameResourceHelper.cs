namespace Velmo.Framework;

/// <summary>Tells what kind of thing a resource is.</summary>
public static class GameResourceHelper
{
    public static GameResourceType ResourceType(this GameResource resource) =>
        resource is GameResource.Coin or GameResource.Lives ? GameResourceType.Currency : GameResourceType.None;
}
