/*
 * Relays social interaction payloads to subscribers; the base class drops null ones.
 */
using Brasserio.Features.DataPlatform;

namespace Brasserio.Features.Analytics;

public sealed class SocialInteractionEventBus : AbstractDataPlatformPayloadEventBus<SocialInteractionEventPayload>, ISocialInteractionEventBus;
