using Brasserio.Features.ActorBehaviour;

namespace Brasserio.Features.Pathfinding;

/// <summary>An agent with settable values, for tools that search paths without an actor.</summary>
public sealed class DebugNavAgent(ActorType actorType, LocomotionMode locomotionMode) : INavAgent
{
    public ActorType ActorType { get; set; } = actorType;
    public LocomotionMode LocomotionMode { get; set; } = locomotionMode;

    public bool IsEquivalent(INavAgent navAgent) =>
        navAgent.ActorType == ActorType && navAgent.LocomotionMode == LocomotionMode;
}
