namespace Brasserio.Features.Statistics;

public interface IIapStatisticsDebugProvider
{
    /// <summary>The history and its figures as a text report, written to the debug log.</summary>
    void LogStatistics();
}
