/*
 * Closes the scoped event bus over ActorEvent, adding no behaviour.
 */
using Brasserio.Packages.Dispatching;

namespace Brasserio.Features.ActorBehaviour;

public sealed class ActorEventBus : AbstractScopedEventBus<ActorEvent>, IActorEventBus;
