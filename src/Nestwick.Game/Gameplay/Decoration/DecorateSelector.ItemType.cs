namespace Nestwick;

public sealed partial class DecorateSelector
{
    /// <summary>What a spot restyles. The saved record and the sprites of the looks go by these names.</summary>
    public enum EItemType
    {
        Floor,
        Wall,
        Window,
        Wall1,
        Torch,
        Torch1,
        Floor1,
    }
}
