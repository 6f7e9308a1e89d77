/*
 * Asks for the rows of one named statistic, either from a start position or around the player with
 * the given id.
 */
using Brasserio.Contracts.Player;
using R3;

namespace Brasserio.Services.Backend.Profiles;

public interface ILeaderboardConnection
{
    Observable<List<PlayerLeaderboardEntry>> GetLeaderboard(int startPosition, string statisticName, int maxResultsCount);
    Observable<List<PlayerLeaderboardEntry>> GetLeaderboardAroundPlayer(string playFabId, string statisticName, int maxResultsCount);
}
