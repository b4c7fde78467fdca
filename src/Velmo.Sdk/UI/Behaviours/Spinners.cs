using System.Numerics;
using Velmo.Engine;

namespace Velmo.Sdk.UI;

/// <summary>Turns its object evenly, whatever the time scale.</summary>
public sealed class RotateScriptSmooth : Component
{
    /// <summary>Degrees a second. Objects are flat, so only the turn about z shows.</summary>
    public Vector3 rotateVector = new(0, 0, 120);

    protected override void OnUpdate() =>
        Transform.LocalAngle = (Transform.LocalAngle + (rotateVector.Z * Clock.UnscaledDelta)) % 360;
}

/// <summary>Turns its object in steps, whatever the time scale.</summary>
public sealed class RotateScriptSnap : Component
{
    /// <summary>Seconds between steps.</summary>
    public float time = 0.1f;

    /// <summary>Degrees a step.</summary>
    public float angle = -45;

    protected override void OnEnable() => StartRoutine(Spin());

    protected override void OnDisable() => StopRoutines();

    private IEnumerable<Wait> Spin()
    {
        while (true)
        {
            yield return Wait.RealSeconds(time);
            Transform.LocalAngle = (Transform.LocalAngle + angle) % 360;
        }
    }
}
