namespace Nestwick;

/// <summary>The kinds of booster. The saved record lists its stock in this order.</summary>
public enum EBoosterType
{
    Hint,
    Freeze,
    Compass,
    Magnet,
    None,
}
