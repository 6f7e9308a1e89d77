/*
 * Closes the generic payload bus over the idle-screen payload, adding no members.
 */
using Brasserio.Features.DataPlatform;

namespace Brasserio.Features.Analytics;

public sealed class IdleScreenOpenedEventBus : AbstractDataPlatformPayloadEventBus<IdleScreenOpenedEventPayload>, IIdleScreenOpenedEventBus;
