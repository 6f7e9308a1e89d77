
namespace Brasserio.Features.Analytics;

/// <summary>An analytics sink told about event-festival interactions.</summary>
public interface IEventFestivalInteractionAnalyticsProvider
{
    void OnEventFestivalInteractionEvent(EventFestivalInteractionEventPayload payload);
}
