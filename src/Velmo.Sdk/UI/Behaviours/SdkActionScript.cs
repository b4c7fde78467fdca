using System.Numerics;
using Velmo.Engine;

namespace Velmo.Sdk.UI;

/// <summary>Something that a button or a popup can set going.</summary>
public abstract class SdkActionScript : Component
{
    public abstract void StartAction();

    public abstract void StartAction(int value);
}

/// <summary>Scales its object along a curve, whatever the time scale.</summary>
public sealed class ActionScriptScaleIn : SdkActionScript
{
    public float duration = 0.5f;

    /// <summary>The scale over the time from 0 to 1.</summary>
    public Curve curve = Curve.Of(Ease.OutBack);

    public bool startOnEnable;

    public static Vector3 Create(float scale) => new(scale);

    public override void StartAction() => StartRoutine(ScaleIn());

    public override void StartAction(int value) { }

    protected override void OnEnable()
    {
        if (startOnEnable)
        {
            StartAction();
        }
    }

    private IEnumerable<Wait> ScaleIn()
    {
        Transform.LocalScale = Create(curve.At(duration > 0 ? 0 : 1));
        for (var elapsed = 0f; elapsed < duration;)
        {
            yield return Wait.NextFrame;
            elapsed += Clock.UnscaledDelta;
            Transform.LocalScale = Create(curve.At(elapsed / duration));
        }
    }
}
