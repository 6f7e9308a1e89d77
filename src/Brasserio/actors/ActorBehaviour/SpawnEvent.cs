namespace Brasserio.Features.ActorBehaviour;

/// <summary>One guest group to bring in: how it comes and how many persons it is.</summary>
public readonly record struct SpawnEvent(LocomotionMode LocomotionMode, int EntityCount);
