using Brasserio.Packages.Dispatching;

namespace Brasserio.Features.ActorBehaviour;

/// <summary>Guests spawning and leaving successfully, and a car asking the parking barrier to open.</summary>
public interface IActorEventBus : IDedicatedEventBus<ActorEvent>;
