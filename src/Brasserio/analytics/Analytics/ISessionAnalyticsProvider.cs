
namespace Brasserio.Features.Analytics;

/// <summary>An analytics sink told when a play session starts.</summary>
public interface ISessionAnalyticsProvider
{
    void OnSessionStart();
}
