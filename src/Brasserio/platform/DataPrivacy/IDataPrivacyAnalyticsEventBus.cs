using Brasserio.Features.DataPlatform;

namespace Brasserio.Features.DataPrivacy;

/// <summary>Where the privacy package and its prompt publish their analytics events.</summary>
public interface IDataPrivacyAnalyticsEventBus
{
    void Publish(IDataPlatformPayload payload);
}
