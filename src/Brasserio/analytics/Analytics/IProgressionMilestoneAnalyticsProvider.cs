namespace Brasserio.Features.Analytics;

/// <summary>An analytics sink told about every progression milestone.</summary>
public interface IProgressionMilestoneAnalyticsProvider
{
    void OnProgressionMilestoneEvent(ProgressionMilestoneEventPayload payload);
}
