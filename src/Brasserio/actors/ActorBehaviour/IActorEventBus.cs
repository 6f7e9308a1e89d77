using Brasserio.Packages.Dispatching;

namespace Brasserio.Features.ActorBehaviour;

/// <summary>What the guests' trees tell other features: the parking's barrier, the spawned and happy guests.</summary>
public interface IActorEventBus : IDedicatedEventBus<ActorEvent>;
