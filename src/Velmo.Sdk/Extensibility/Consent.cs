using Velmo.Engine;

namespace Velmo.Sdk;

/// <summary>The base of a game's own consent dialog.</summary>
public abstract class AskScriptBase : Component
{
    public abstract bool Ready { get; }

    protected Action? OnConsent { get; private set; }

    protected Action<bool>? OnUpdateStatus { get; private set; }

    public virtual void Ask(Action? onComplete, Action<bool>? onUpdateStatus)
    {
        (OnConsent, OnUpdateStatus) = (onComplete, onUpdateStatus);
        StartRoutine(IeAsk());
    }

    protected abstract IEnumerable<Wait> IeAsk();
}

/// <summary>A consent script that asks nothing and answers nothing, for a game without a dialog.</summary>
public sealed class AskGDPRScript : AskScriptBase
{
    public bool showAttAfter;
    public bool canStartIfGDPRLoadFail;

    public override bool Ready => true;

    protected override IEnumerable<Wait> IeAsk() => [Wait.NextFrame];
}

/// <summary>The place for a game's consent handling.</summary>
public class GDPRScript : Component;
