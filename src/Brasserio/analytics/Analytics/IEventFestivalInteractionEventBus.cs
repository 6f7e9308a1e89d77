using Brasserio.Packages.Dispatching;

namespace Brasserio.Features.Analytics;

/// <summary>The steps of the player's festival runs.</summary>
public interface IEventFestivalInteractionEventBus : IDedicatedEventBus<EventFestivalInteractionEventPayload>;
