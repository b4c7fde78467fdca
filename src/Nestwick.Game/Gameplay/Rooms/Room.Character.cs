namespace Nestwick;

public sealed partial class Room
{
    public SkeletonPlayer? character;

    /// <summary>The item whose placing brings the character in. Without one, the character is there from the start.</summary>
    public Item? characterInItem;

    public string animationNameBefore = "Befor";
    public string animationNameIdle = "Idle";

    /// <summary>Hidden at the win.</summary>
    public SceneObject[] dependencies = [];

    /// <summary>Further characters, who come at the win.</summary>
    public SkeletonPlayer[] winAnimCharacters = [];

    /// <summary>Plays the character's animation for while the room is being furnished, or for after the win.</summary>
    public void PlayAnimCharacter(bool before)
    {
        if (character is null)
        {
            return;
        }

        if (before)
        {
            character.Play(animationNameBefore, loop: true);
            return;
        }

        Array.ForEach(dependencies, dependency => dependency.SetActive(false));
        foreach (var figure in winAnimCharacters.Prepend(character))
        {
            figure.SceneObject.SetActive(true);
            figure.Play(animationNameIdle, loop: true);
        }
    }

    private void InitCharacter()
    {
        PlayAnimCharacter(before: true);
        if (character is { } guest && characterInItem is not null)
        {
            guest.SceneObject.SetActive(false);
            characterInItem.OnCompleteItem += () =>
            {
                guest.SceneObject.SetActive(true);
                guest.Transform.LocalScale = Vector3.Zero;
                guest.Transform.ScaleTo(1, 0.4f, Ease.OutBack);
                PlayAnimCharacter(before: true);
            };
        }
    }
}
