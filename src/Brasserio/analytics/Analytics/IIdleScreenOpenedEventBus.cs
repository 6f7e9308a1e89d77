using Brasserio.Packages.Dispatching;

namespace Brasserio.Features.Analytics;

/// <summary>The player came back to the game and saw what was earned meanwhile.</summary>
public interface IIdleScreenOpenedEventBus : IDedicatedEventBus<IdleScreenOpenedEventPayload>;
