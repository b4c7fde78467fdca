using Nestwick.Content.Rooms;

namespace Nestwick;

/// <summary>The level catalogue. Levels are numbered from 1, and those past the last room start over from the first.</summary>
public sealed class NestwickSO : DataAsset
{
    /// <summary>Early levels that are a multiple of this get the large card.</summary>
    public int specialLevelInterval;

    /// <summary>Locked levels from this one on wear the "new" badge.</summary>
    public int newLevelFrom;

    public List<Template<Room>> roomTemplates = [];
    public List<Sprite> spriteBg = [];
    public List<Sprite> spritePreview = [];
    public List<RoomSO> roomSOs = [];

    /// <summary>Lays out the room of an index. It is called on a worker thread.</summary>
    public Func<int, RoomPlan> layOutRoom = null!;

    public int GetMaxLevel() => roomTemplates.Count;

    /// <summary>The level's index into the lists.</summary>
    public int GetId(int level) => roomTemplates.Count == 0 ? level - 1 : (level - 1) % roomTemplates.Count;

    public Template<Room> GetRoomTemplate(int level) => roomTemplates[GetId(level)];

    public Sprite GetBackgroundSprite(int level) => spriteBg[GetId(level)];

    public Sprite GetRoomPreview(int level) => EntryOrFirst(spritePreview, level);

    public Sprite GetRoomWinPreview(int level) => roomSOs[GetId(level)].winSprite ?? GetRoomPreview(level);

    /// <summary>The time limit, in seconds.</summary>
    public float GetTime(int level) => EntryOrFirst(roomSOs, level).time;

    public List<StoryData> GetStory(int level) => EntryOrFirst(roomSOs, level).storyDataList;

    /// <summary>Lays a level's room out in the background, so that starting it later takes no time.</summary>
    /// <returns>The sprites that the level starts with.</returns>
    public Task<Sprite[]> Prepare(int level)
    {
        var surroundings = SurroundingsOf(level);
        return Background.Run(() => (Sprite[])[.. surroundings, .. RoomSprites.OpeningOf(layOutRoom(GetId(level)))]);
    }

    /// <summary>Lists, in the background, the sprites that a level shows only as it is played.</summary>
    public Task<Sprite[]> PrepareRest(int level) => Background.Run(() => RoomSprites.LaterOf(layOutRoom(GetId(level))));

    /// <summary>What a level shows besides its room: its background, and the pictures of its story.</summary>
    public Sprite[] SurroundingsOf(int level) =>
    [
        GetBackgroundSprite(level),
        .. GetStory(level).Any(line => line.isShowPanelStory) ? [Art.Get(PanelStory.Picture)] : Array.Empty<Sprite>(),
        .. GetStory(level).Select(line => line.avatar).OfType<Sprite>().Distinct(),
    ];

    private T EntryOrFirst<T>(List<T> entries, int level) => entries.ElementAtOrDefault(GetId(level)) ?? entries[0];
}
