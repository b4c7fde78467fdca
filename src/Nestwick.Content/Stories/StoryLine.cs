namespace Nestwick.Content.Stories;

/// <summary>One line of a level's story.</summary>
/// <param name="IsBefore">Told before play; otherwise after the win.</param>
/// <param name="IsShowPanelStory">Told over the backdrop; otherwise over the room.</param>
/// <param name="Avatar">The path of the speaker's portrait inside the content folder; none for the narrator.</param>
/// <param name="CharacterName">The speaker's name as the player knows it; empty for the narrator.</param>
public sealed record StoryLine(
    bool IsBefore,
    bool IsShowPanelStory,
    string? Avatar,
    string CharacterName,
    string Content,
    IReadOnlyList<string> HighlightWords)
{
    public bool IsShowAvatar => Avatar is not null;
}
