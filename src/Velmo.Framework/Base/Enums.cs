namespace Velmo.Enums;

/// <summary>A way to play, with its own level count.</summary>
public enum GameMode : byte
{
    Classic,
}

/// <summary>What the game is doing.</summary>
public enum GameState : byte
{
    Loading,
    Playing,
    Paused,
    GameOver,
    Tool,
}

/// <summary>Roughly where the player is. Each has a scene of the same name.</summary>
public enum GamePlacement : byte
{
    Loading,
    Gameplay,
    Home,
}

/// <summary>Something that the player has a number of. Boosters are further values, which need no name here.</summary>
public enum GameResource : byte
{
    None,
    Coin,
    Lives,

    /// <summary>Stands for every resource in an update notice.</summary>
    MAX,
}

/// <summary>The kind of a <see cref="GameResource"/>.</summary>
public enum GameResourceType : byte
{
    None,
    Currency,
    Booster,
}

/// <summary>A page of a navigation bar.</summary>
public enum NavigationType
{
    None,
    Home,
    Shop,
    Leaderboard,
}

/// <summary>A pack that a shop can offer.</summary>
public enum ShopItemKey
{
    None = -1,
    no_ads = 0,
    no_ads_just_fun = 1,
    starter_pack = 2,
    safety_net = 3,
    special_offer = 4,
    coin_1 = 10,
    coin_2 = 11,
    coin_3 = 12,
    coin_4 = 13,
    coin_5 = 14,
    coin_6 = 15,
}
