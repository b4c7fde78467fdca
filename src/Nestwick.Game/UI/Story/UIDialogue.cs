namespace Nestwick;

/// <summary>A dialogue box that types its line out letter by letter, perhaps under the speaker's portrait.</summary>
public sealed partial class UIDialogue : Component
{
    private const float TypingSpeed = 0.02f;

    /// <summary>Shows a speaker who has no slot of their own.</summary>
    public Image? normalAvatar;

    /// <summary>Its children are portrait slots, named after their speakers.</summary>
    public Transform? pAvatars;

    public Label? textName;
    public Label textDialogue = null!;
    public string originalText = "";
    public IReadOnlyList<string> highlightWords = [];
    public Color highlightColor = Color.Yellow;

    /// <summary>Shown once the line is whole, as a sign to tap.</summary>
    public SceneObject objContinue = null!;

    private bool _isFull = true;
    private string _fullText = "";
    private Routine? _typingRoutine;

    public void SetInfo(StoryData line)
    {
        (originalText, highlightWords) = (line.content, line.highlightWords);
        StartTyping();
        if (line.isShowAvatar && pAvatars is not null)
        {
            ShowSpeaker(pAvatars, line);
        }
    }

    public void StartTyping()
    {
        _fullText = GetHighlightedText(originalText, highlightWords);
        SetFull(false);
        _typingRoutine = StartRoutine(Type());
    }

    public string GetHighlightedText(string text, IEnumerable<string> words) =>
        words.Aggregate(text, (marked, word) => marked.Replace(word, $"<color=#{highlightColor.ToHex()}>{word}</color>"));

    /// <summary>Stops the typing, and shows the whole line.</summary>
    public void SetFull(bool value)
    {
        _typingRoutine?.Stop();
        textDialogue.Text = _fullText;
        _isFull = value;
        objContinue.SetActive(value);
    }

    public bool CheckFull() => _isFull;

    private IEnumerable<Wait> Type()
    {
        for (var typed = 0; typed < _fullText.Length;)
        {
            // A highlighted word comes at once, with both its tags, so that half a tag never shows.
            typed = _fullText[typed] == '<' ? PastTagEnd(PastTagEnd(typed)) : typed + 1;
            textDialogue.Text = _fullText[..typed];
            yield return Wait.Seconds(TypingSpeed);
        }

        SetFull(true);
    }

    private int PastTagEnd(int from) => _fullText.IndexOf('>', from) is >= 0 and var end ? end + 1 : _fullText.Length;

    private void ShowSpeaker(Transform slots, StoryData line)
    {
        var portrait = slots.FindChild(line.characterName)?.SceneObject.Get<Image>() ?? normalAvatar;
        foreach (var slot in slots.Children)
        {
            slot.SceneObject.SetActive(slot == portrait?.Transform);
        }

        textName?.Text = line.characterName;
        if (portrait is not null)
        {
            portrait.Sprite = line.avatar;
            portrait.SetNativeSize();
            portrait.Transform.LocalScale = new Vector3(0.9f);
            portrait.Transform.ScaleTo(1, 0.3f, Ease.OutBack);
        }
    }
}
