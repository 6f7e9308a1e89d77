/*
 * Batches statistic updates into one request; the list starts empty, not null.
 */
namespace Brasserio.Services.Backend.PlayFab;

public sealed class UpdatePlayerStatisticsRequest
{
    public List<StatisticUpdate> Statistics { get; set; } = [];
}
