using System.Numerics;
using Velmo.Framework;

namespace VelmoFramework.Scripts.UIModule;

/// <summary>What a UI tween animates.</summary>
public enum UITweenType
{
    None,
    Scale,

    /// <summary>The alpha of an image or a text.</summary>
    Fade,
    Move,
    LocalMove,

    /// <summary>The anchored position of a layout rectangle.</summary>
    RectLocalMove,

    /// <summary>The alpha of a canvas group.</summary>
    FadeGroup,
}

/// <summary>A UI tween as data: what moves, from where to where, when and along which curve.</summary>
[CopiedWithOwner]
public sealed class TweenConfig
{
    public UITweenType tweenType;

    /// <summary>Where a scale or a fade starts.</summary>
    public float from;
    public float to = 1;

    /// <summary>Where a move starts.</summary>
    public Vector3 mFrom;
    public Vector3 mTo;
    public float duration;
    public float delay;
    public Curve curve = Curve.Linear;

    public TweenConfig Clone() => (TweenConfig)MemberwiseClone();
}

/// <summary>A preset, so that many panels can move alike.</summary>
public sealed class TweenConfigSO : ConfigSo
{
    public TweenConfig config = new();
}
