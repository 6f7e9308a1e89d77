using Brasserio.Packages.Dispatching;

namespace Brasserio.Features.Analytics;

/// <summary>What the player did in the social hub, with friends and with their avatar.</summary>
public interface ISocialInteractionEventBus : IDedicatedEventBus<SocialInteractionEventPayload>;
