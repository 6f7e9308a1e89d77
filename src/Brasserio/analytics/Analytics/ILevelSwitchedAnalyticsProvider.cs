using Brasserio.Features.Analytics.Payloads;

namespace Brasserio.Features.Analytics;

/// <summary>An analytics sink told about every level switch.</summary>
public interface ILevelSwitchedAnalyticsProvider
{
    void OnLevelSwitched(LevelSwitchedPayload payload);
}
