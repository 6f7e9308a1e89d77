namespace Brasserio.Features.Statistics;

public interface IAdStatisticsDebugProvider
{
    /// <summary>The history and its figures as a text report, written to the debug log.</summary>
    void LogStatistics();

    /// <summary>Records that many AdCampaign videos at the current time, without announcing milestones.</summary>
    void AddAdsWatched(int amount);
}
