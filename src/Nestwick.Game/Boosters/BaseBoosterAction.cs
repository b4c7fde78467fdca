using Nestwick;

namespace UlmarSystem;

/// <summary>What a booster does. Its button starts it, and ends it when its time is up.</summary>
public abstract class BaseBoosterAction : Component
{
    /// <summary>Seconds for which it stays active.</summary>
    public int useTime;

    public bool IsActive { get; protected set; }

    /// <summary>The action of a kind of booster.</summary>
    /// <param name="button">What the magnet shakes as it pulls.</param>
    /// <param name="guide">What the magnet shows while it is active.</param>
    public static BaseBoosterAction For(EBoosterType type, LayoutRect button, Label? guide) => type switch
    {
        EBoosterType.Hint => new BoosterHint(),
        EBoosterType.Freeze => new BoosterFreeze(),
        EBoosterType.Compass => new BoosterCompass(),
        EBoosterType.Magnet => new BoosterMagnet { btnBooster = button, textGuide = guide },
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "No booster is of this kind."),
    };

    public void SetUseTime(int seconds) => useTime = seconds;

    /// <summary>Runs once, when its button is created.</summary>
    public virtual void OnWake() { }

    public virtual bool CanUse() => true;

    public abstract void Active();

    /// <summary>The room that it was started in may be gone by now.</summary>
    public abstract void Deactive();
}
