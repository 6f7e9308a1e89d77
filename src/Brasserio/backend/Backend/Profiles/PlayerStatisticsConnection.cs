/*
 * Sends statistic updates through the request executor and drops the content of the result, so a
 * subscriber learns only whether the upload succeeded or failed.
 */
using Brasserio.Contracts.Player;
using Brasserio.Services.Backend.PlayFab;
using R3;

namespace Brasserio.Services.Backend.Profiles;

public sealed class PlayerStatisticsConnection(IPlayFabClient client, IPlayFabApiRequestExecutor operations) : IPlayerStatisticsConnection
{
    public Observable<Unit> UpdateStatistics(List<StatisticUpdate> statistics) =>
        operations.Send<UpdatePlayerStatisticsRequest, UpdatePlayerStatisticsResult>(new UpdatePlayerStatisticsRequest { Statistics = statistics },
            client.UpdatePlayerStatistics).AsUnitObservable();
}
