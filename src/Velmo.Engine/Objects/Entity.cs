using System.Diagnostics.CodeAnalysis;

namespace Velmo.Engine;

/// <summary>
/// Something that can be destroyed, and that takes its tweens and waits with it: a scene object or a component.
/// </summary>
public abstract class Entity
{
    private protected Entity()
    {
    }

    internal bool IsDestroyed { get; private protected set; }

    internal abstract bool IgnoresPause { get; }
}

/// <summary>The one test for "is it still there?".</summary>
public static class Liveness
{
    /// <summary>False for nothing, and for what has been destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };
}
