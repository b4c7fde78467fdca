/*
 * Tests how a level's story is typed, advanced by taps and layered with the room and the popups.
 * Most of the tests swap in their own lines through a helper that restarts level 1, then tap the
 * next button or the room and watch the text and the game state. Lines marked as before play hold
 * the box back, and the others hold back the win popup.
 */
namespace Nestwick.Tests.UI;

public sealed class StoryTests
{
    private static StoryManager Story => StoryManager.Instance;

    [Fact]
    public void A_line_is_typed_by_letter_with_highlights_whole_and_a_tap_finishes_it()
    {
        using var game = Telling(
            new StoryData { content = "A lamp on", highlightWords = ["lamp"] },
            new StoryData { content = "1 < 2" });
        var label = Story.dialogue.textDialogue;
        List<string> seen = [];
        // The condition runs again and again until the line is full, so it doubles as a recorder.
        // Frames without a new letter repeat the text and are dropped by Distinct, which keeps the
        // order.
        game.RunUntil(() =>
        {
            seen.Add(label.Text);
            return Story.dialogue.CheckFull();
        });

        const string Lamp = "A <color=#FFEB04>lamp</color>";
        // The highlighted word arrives in one piece with its colour tags, so no half-open tag is
        // ever on show.
        Assert.Equal(["A", "A ", Lamp, $"{Lamp} ", $"{Lamp} o", $"{Lamp} on"], seen.Distinct());

        game.Tap(Story.btnNext);
        Assert.False(Story.dialogue.CheckFull());
        // The first tap went on to the second line, and this one completes it. The story is still
        // being told, as a full line waits for one more tap.
        game.Tap(Story.btnNext);
        Assert.Equal(("1 < 2", true), (label.Text, game.IsTellingStory));
    }

    [Fact]
    public void The_box_comes_with_the_first_line_over_the_room_but_takes_no_tap_before_the_story_ends()
    {
        using var game = Telling(
            new StoryData { content = "Town" },
            new StoryData { content = "Room", isShowPanelStory = false, isShowAvatar = true, avatar = Sprite.Blank },
            new StoryData { content = "After", isBefore = false, isShowPanelStory = false });
        var backdrop = game.Panel<PanelStory>().bg;
        game.Run(2);
        Assert.Equal((true, false), (backdrop.IsActive, game.Room.Box.IsLive));

        game.Tap(Story.btnNext);
        game.Run(2);
        Assert.Equal((false, true), (backdrop.IsActive, game.Room.Box.IsLive));
        Assert.Equal(Sprite.Blank, Story.dialogueWithAvatar.normalAvatar!.Sprite);
        // The tap lands on the box but ends the story instead: the state is still Start, so the
        // box was not opened by it.
        game.Tap(MiddleOf(game.Room.Box));
        Assert.Equal((EGameplayState.Start, false), (game.Gameplay.State, game.IsTellingStory));

        game.Unpack();
        game.Tap(game.SkipToDecoration().btnNo);
        game.Run(5);
        Assert.Equal("After", Story.dialogue.textDialogue.Text);
        Assert.False(game.IsOpen<PopupWin>());
        game.Open<PopupWin>(Story.btnNext);
    }

    [Fact]
    public void A_level_without_lines_leaves_nothing_over_the_room()
    {
        using var game = Telling();
        game.Run(1.5);

        game.Unpack();
        game.Tap(game.SkipToDecoration().btnNo);

        game.WaitFor<PopupWin>();
    }

    [Fact]
    public void A_popup_that_opens_during_a_line_lies_over_it()
    {
        using var game = Starting(level: 1);

        game.Tap(game.SkipToDecoration().btnNo);

        // The win shows that the tap reached the popup's button and was not swallowed by the story
        // beneath.
        Assert.Equal(EGameplayState.Win, game.Gameplay.State);
    }

    /// <summary>Restarts level 1 with other lines, in the middle of typing its own.</summary>
    private static GameHost Telling(params StoryData[] lines)
    {
        var game = Starting(level: 1);
        // The lines must be in place before the level starts again. Level 1 has index 0 both in
        // the list of rooms and in the call that starts it.
        SOManager.Require<NestwickSO>().roomSOs[0].storyDataList = [.. lines];
        game.Gameplay.StartLevel(0);
        return game;
    }
}
