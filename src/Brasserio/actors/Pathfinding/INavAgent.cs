using Brasserio.Features.ActorBehaviour;

namespace Brasserio.Features.Pathfinding;

/// <summary>Who walks: waypoint restrictions and cached paths are decided by these two values.</summary>
public interface INavAgent
{
    ActorType ActorType { get; }
    LocomotionMode LocomotionMode { get; }

    /// <summary>Same actor type and same locomotion mode, read now.</summary>
    bool IsEquivalent(INavAgent navAgent);
}
