namespace Nestwick;

/// <summary>What the catalogue keeps about a level besides its room.</summary>
public sealed class RoomSO : DataAsset
{
    public const int DefaultTime = 180;

    /// <summary>The level that it was written for. Lookups go by its place in the catalogue.</summary>
    public int level;

    /// <summary>The time limit, in seconds.</summary>
    public int time = DefaultTime;

    /// <summary>The lines told before play, then those told after the win.</summary>
    public List<StoryData> storyDataList = [];

    /// <summary>The finished room.</summary>
    public Sprite? winSprite;
}

/// <summary>One line of a level's story.</summary>
public sealed class StoryData
{
    /// <summary>Told before play; otherwise after the win.</summary>
    public bool isBefore = true;

    /// <summary>Told over the backdrop; otherwise over the room.</summary>
    public bool isShowPanelStory = true;

    public bool isShowAvatar;
    public Sprite? avatar;
    public string characterName = "";
    public string content = "";
    public string[] highlightWords = [];
}
