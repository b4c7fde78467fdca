using System.Numerics;

namespace VelmoFramework.Scripts.UIModule;

/// <summary>Anchors its object, whose parent covers the screen, to the part that no notch or system bar hides.</summary>
public sealed class SafeArea : Component
{
    /// <summary>Keep clear of the left and right insets.</summary>
    public bool ConformX;

    /// <summary>Keep clear of the top and bottom insets.</summary>
    public bool ConformY = true;
    public bool Logging;

    private Rect LastSafeArea;

    // The orientation follows from the size.
    private Vector2 LastScreenSize;

    public void Refresh()
    {
        if (LastSafeArea != Screen.SafeArea || LastScreenSize != Screen.Size)
        {
            (LastSafeArea, LastScreenSize) = (Screen.SafeArea, Screen.Size);
            Apply(Screen.SafeArea);
        }
    }

    protected override void OnCreate()
    {
        if (Transform is not Velmo.Engine.LayoutRect)
        {
            Log.Error($"Can't apply the safe area: \"{SceneObject.Name}\" has no layout rectangle.");
            SceneObject.Destroy();
            return;
        }

        Refresh();
    }

    protected override void OnUpdate() => Refresh();

    private void Apply(Rect safe)
    {
        var (x, width) = ConformX ? (safe.Min.X, safe.Width) : (0, Screen.Width);
        var (y, height) = ConformY ? (safe.Min.Y, safe.Height) : (0, Screen.Height);
        var (min, max) = (new Vector2(x, y) / Screen.Size, new Vector2(x + width, y + height) / Screen.Size);
        if (Screen.Size is { X: >= 1, Y: >= 1 } && Vector2.Min(min, max) is { X: >= 0, Y: >= 0 })
        {
            (LayoutRect.AnchorMin, LayoutRect.AnchorMax) = (min, max);
        }

        if (Logging)
        {
            var area = FormattableString.Invariant($"x={x}, y={y}, w={width}, h={height}");
            Log.Info($"New safe area applied to {SceneObject.Name}: {area} on full extents w={Screen.Width}, h={Screen.Height}");
        }
    }
}
