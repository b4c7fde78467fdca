using Velmo.Engine.UI;

namespace VelmoFramework.Scripts.UIModule;

/// <summary>One page of a navigation bar.</summary>
public class UITabBase : Component
{
    public NavigationType type;

    /// <summary>For a derived page to keep.</summary>
    public bool isActive = true;

    /// <summary>Take the canvas's width, and a little more, so that no neighbour shows at the edge.</summary>
    public bool fitSize;

    /// <summary>The first panel inside it.</summary>
    protected Panel? panel;

    /// <summary>The rectangle of the canvas around it.</summary>
    protected LayoutRect? screenRect;

    private const float Overhang = 10;

    public virtual void OnFocus() { }

    public virtual void OnShow() { }

    public virtual void OnHide() { }

    protected override void OnCreate()
    {
        screenRect = SceneObject.FindAbove<Canvas>()?.LayoutRect;
        panel = SceneObject.FindBelow<Panel>().FirstOrDefault();
    }

    protected override void OnStart()
    {
        if (fitSize && screenRect is not null)
        {
            LayoutRect.Size = LayoutRect.Size with { X = screenRect.Size.X + Overhang };
        }
    }
}
