/*
 * Register hands SOManager factories for the level list, the boosters and the materials, and adds
 * the overlay panel and the gameplay scene. Levels walks the room headers in order, and AddLevel
 * appends one entry per room to each of four lists, which must stay in step because they describe
 * the same level. Pictures and room templates hold closures that ask the library for a plan when
 * they run.
 */
using Nestwick.Content;
using Nestwick.Content.Catalogues;
using Nestwick.Content.Rooms;
using Nestwick.Content.Stories;

namespace Nestwick;

/// <summary>Turns the authored rooms, stories and catalogues into the assets that a level is played with.</summary>
public static class LevelContent
{
    /// <summary>As large as its card shows it, because a sprite is painted ahead at its natural size.</summary>
    private static readonly Vector2 PreviewSize = new Vector2(480f / 520, 1) * ButtonRoomPreview.PictureSize;
    private static readonly Vector2 FinishedSize = new(800, 860);
    private static readonly Material Highlight = new(Theme.Gold, OutlineWidth: 8);

    /// <summary>Packages the catalogues and the gameplay scene. No room is laid out until it is played or pictured.</summary>
    /// <exception cref="Content.Json.ContentException">The list of rooms is faulty.</exception>
    public static void Register()
    {
        var content = GameContent.Current;
        // Read here and not inside the factory, so that a faulty list fails Register itself.
        var rooms = content.Rooms.Rooms;
        SOManager.Register(() => Levels(content, rooms));
        SOManager.Register(() => new BoosterSO { boosterInfos = [.. content.Catalogue.Boosters.Select(Booster)] });
        SOManager.Register(() => new MaterialSO
        {
            materialInfos = [new(EMaterialType.Default, Material.Plain), new(EMaterialType.Outline, Highlight)],
        });
        Panels.Register(BlackOverlay.Build);
        Scenes.Register(GameplayScene.Path, GameplayScene.Build);
    }

    private static NestwickSO Levels(GameContent content, IReadOnlyList<RoomHeader> rooms)
    {
        // The layout callback takes a zero-based position in the list, not a room number: index 0
        // lays out whatever number the first header carries.
        var levels = new NestwickSO
        {
            specialLevelInterval = content.Catalogue.LevelList.SpecialLevelInterval,
            newLevelFrom = content.Catalogue.LevelList.NewLevelFrom,
            layOutRoom = index => content.Rooms.Plan(rooms[index].Number),
        };
        foreach (var room in rooms)
        {
            AddLevel(levels, room, content.Rooms, content.Stories);
        }

        return levels;
    }

    private static void AddLevel(NestwickSO levels, RoomHeader room, ContentLibrary library, StoryBook stories)
    {
        // Worked out before this room joins the lists and then captured by Build, which runs
        // later, when the other rooms have been added too. The RoomSO carries the room's own
        // number instead.
        var level = levels.GetMaxLevel() + 1;
        var background = RoomSprites.Backdrop($"{room.Name} background", () => Plan().Background);
        var finished = RoomSprites.Portrait($"{room.Name} finished", FinishedSize, () => Plan().Finished);
        levels.roomTemplates.Add(new Template<Room>(() => Build(Plan())));
        levels.spriteBg.Add(background);
        levels.spritePreview.Add(RoomSprites.Portrait($"{room.Name} preview", PreviewSize, () => library.Preview(room.Number)));
        levels.roomSOs.Add(new RoomSO
        {
            level = room.Number,
            time = room.TimeLimit,
            storyDataList = [.. stories.For(room.Number).Select(Line)],
            winSprite = finished,
        });

        RoomPlan Plan() => library.Plan(room.Number);

        // The warmer comes with the built room, so its sprites are gathered only when the level is
        // played. It includes the same finished picture that the RoomSO shows for a win.
        Room Build(RoomPlan plan) => new RoomBuilder(plan).Build().With(new SpriteWarmer
        {
            Sprites = [.. levels.SurroundingsOf(level), .. RoomSprites.OpeningOf(plan), finished],
            SortingOrder = DrawOrder.Warmer,
            IsUrgent = true,
        });
    }

    /// <summary>
    /// A line without an avatar keeps a null sprite and never asks for a file.
    /// </summary>
    private static StoryData Line(StoryLine line) => new()
    {
        isBefore = line.IsBefore,
        isShowPanelStory = line.IsShowPanelStory,
        isShowAvatar = line.IsShowAvatar,
        avatar = line.Avatar is null ? null : Art.FromFile(line.Avatar),
        characterName = line.CharacterName,
        content = line.Content,
        highlightWords = [.. line.HighlightWords],
    };

    /// <summary>
    /// Parsing is case-sensitive: "Magnet" gives EBoosterType.Magnet, while "magnet" throws and
    /// fails the whole booster catalogue, since its entries are converted together.
    /// </summary>
    private static BoosterInfo Booster(BoosterEntry entry) => new()
    {
        type = Enum.Parse<EBoosterType>(entry.Type),
        sprite = Art.FromFile(entry.Icon),
        desc = entry.Description,
        useTime = entry.UseTime,
        cost = entry.Cost,
    };
}
