using Velmo.Engine;

namespace Velmo.Sdk.UI;

/// <summary>Stops game time while its object is active, then puts back the scale that it found.</summary>
public sealed class StopTime : Component
{
    private float _last;

    protected override void OnEnable() => (_last, Clock.Scale) = (Clock.Scale, 0);

    protected override void OnDisable() => Clock.Scale = _last;
}
