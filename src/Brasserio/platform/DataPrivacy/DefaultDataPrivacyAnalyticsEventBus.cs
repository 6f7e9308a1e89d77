using Brasserio.Features.DataPlatform;

namespace Brasserio.Features.DataPrivacy;

/// <summary>Hands each payload unchanged to the analytics pipeline, which queues it under its own event name.</summary>
/// <remarks>The pipeline reads the privacy choices for every envelope, so it is reached lazily: the two need each other.</remarks>
public sealed class DefaultDataPrivacyAnalyticsEventBus(Lazy<IDataPlatformSdk> sdk) : IDataPrivacyAnalyticsEventBus
{
    public void Publish(IDataPlatformPayload payload) => sdk.Value.Publish(payload);
}
