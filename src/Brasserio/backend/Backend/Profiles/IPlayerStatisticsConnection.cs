using Brasserio.Services.Backend.PlayFab;
using R3;

namespace Brasserio.Services.Backend.Profiles;

public interface IPlayerStatisticsConnection
{
    Observable<Unit> UpdateStatistics(List<StatisticUpdate> statistics);
}
