/*
 * Holds the story's backdrop and, over it, a logo that is animated as a skeleton of one bone.
 * Build leaves the logo hidden until PlayAnimation. Show(false) hides both, while Show(true)
 * brings back the backdrop alone.
 */
namespace Nestwick;

/// <summary>The picture of the town, in front of which a part of the story is told.</summary>
public sealed class PanelStory : Panel
{
    public const string Picture = "screens/story-backdrop";

    private const string Intro = "Story_Intro";

    public SceneObject bg = null!;
    public SkeletonPlayer animation = null!;

    public static PanelStory Build()
    {
        const string Logo = "logo";
        // The logo grows from 0.4 to full size over the whole 1.2 seconds, but is opaque after
        // 0.4. Its channels must name a bone of the skeleton, or drawing throws.
        var intro = new Clip(
            Intro,
            length: 1.2f,
            new Channel(Logo, Aspect.Scale, (0, 0.4f), (1.2f, 1, Ease.OutBack)),
            new Channel(Logo, Aspect.Alpha, (0, 0), (0.4f, 1)));
        var skeleton = new Skeleton([new Bone(Logo)], [new Slot(Logo, Logo, Art.Get("screens/logo"))], [intro]);

        var backdrop = Ui.Backdrop(Picture);
        var panel = new PanelStory { bg = backdrop.SceneObject };
        panel.animation = new SkeletonPlayer { Skeleton = skeleton }.AsWidget("Intro").At(0, -330, Anchor.Top).Hidden();
        return Ui.Layer(nameof(PanelStory), backdrop, panel.animation).Attach(panel);
    }

    public void Show(bool show)
    {
        bg.SetActive(show);
        if (!show)
        {
            animation.Hidden();
        }
    }

    public void PlayAnimation()
    {
        animation.SceneObject.SetActive(true);
        animation.Play(Intro, loop: false);
    }
}
