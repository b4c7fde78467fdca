using Velmo.Engine;

namespace Velmo.Sdk.Attributes;

/// <summary>A sample of <see cref="ConditionalFieldAttribute"/>: each number shows only while it matters.</summary>
public sealed class TestConditional : Component
{
    public bool WanderAround { get; set; }

    [ConditionalField(nameof(WanderAround))]
    public float WanderDistance { get; set; } = 5;

    public AIState NextState { get; set; }

    [ConditionalField(nameof(NextState), AIState.Idle)]
    public float IdleTime { get; set; } = 5;
}

/// <summary>What the creature of the <see cref="TestConditional"/> sample does next.</summary>
public enum AIState
{
    None,
    Idle,
    Play,
}
