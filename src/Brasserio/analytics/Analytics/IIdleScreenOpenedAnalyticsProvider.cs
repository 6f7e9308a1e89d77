
namespace Brasserio.Features.Analytics;

/// <summary>An analytics sink told when the idle-cash screen opens.</summary>
public interface IIdleScreenOpenedAnalyticsProvider
{
    void OnIdleScreenOpenedEvent(IdleScreenOpenedEventPayload payload);
}
