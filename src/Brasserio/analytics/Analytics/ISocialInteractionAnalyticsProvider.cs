
namespace Brasserio.Features.Analytics;

/// <summary>An analytics sink told about social interactions.</summary>
public interface ISocialInteractionAnalyticsProvider
{
    void OnSocialInteractionEvent(SocialInteractionEventPayload payload);
}
