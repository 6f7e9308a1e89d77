/*
 * Sends several statistic updates as one list; success carries no data.
 */
using Brasserio.Contracts.Player;
using R3;

namespace Brasserio.Services.Backend.Profiles;

public interface IPlayerStatisticsConnection
{
    Observable<Unit> UpdateStatistics(List<StatisticUpdate> statistics);
}
