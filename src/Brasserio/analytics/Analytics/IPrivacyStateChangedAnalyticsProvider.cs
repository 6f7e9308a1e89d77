
namespace Brasserio.Features.Analytics;

/// <summary>An analytics sink told when the personalised-ads status changes.</summary>
public interface IPrivacyStateChangedAnalyticsProvider
{
    void OnPrivacyStateChangedEvent(PrivacyStateChangedPayload payload);
}
