/*
 * Offers the two leaderboard reads as observables of plain entry lists. Each method fills a
 * request, hands it to the executor together with the matching client method, and unwraps the list
 * from the result, so a failure reaches the subscriber as the executor reports it.
 */
using Brasserio.Contracts.Player;
using Brasserio.Services.Backend.PlayFab;
using R3;

namespace Brasserio.Services.Backend.Profiles;

public sealed class LeaderboardConnection(IPlayFabClient client, IPlayFabApiRequestExecutor operations) : ILeaderboardConnection
{
    public Observable<List<PlayerLeaderboardEntry>> GetLeaderboard(int startPosition, string statisticName, int maxResultsCount) =>
        operations.Send<GetLeaderboardRequest, GetLeaderboardResult>(new GetLeaderboardRequest
        {
            StartPosition = startPosition, StatisticName = statisticName, MaxResultsCount = maxResultsCount,
            ProfileConstraints = ViewConstraintsConstants.Default,
        }, client.GetLeaderboard).Select(result => result.Leaderboard);

    /// <summary>
    /// The place on the board follows from the given player, so no start position is sent.
    /// </summary>
    public Observable<List<PlayerLeaderboardEntry>> GetLeaderboardAroundPlayer(string playFabId, string statisticName, int maxResultsCount) =>
        operations.Send<GetLeaderboardAroundPlayerRequest, GetLeaderboardAroundPlayerResult>(new GetLeaderboardAroundPlayerRequest
        {
            PlayFabId = playFabId, StatisticName = statisticName, MaxResultsCount = maxResultsCount,
            ProfileConstraints = ViewConstraintsConstants.Default,
        }, client.GetLeaderboardAroundPlayer).Select(result => result.Leaderboard);
}
