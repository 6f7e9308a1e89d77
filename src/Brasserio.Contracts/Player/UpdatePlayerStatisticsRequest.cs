/*
 * Batches statistic changes into one call; the list must be given.
 */
namespace Brasserio.Contracts.Player;

public sealed record UpdatePlayerStatisticsRequest
{
    public required IReadOnlyList<StatisticUpdate> Statistics { get; init; }
}
