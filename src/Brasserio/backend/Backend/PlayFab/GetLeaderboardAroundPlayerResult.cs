/*
 * Holds the ranked entries; an answer without that key leaves the list empty.
 */
namespace Brasserio.Services.Backend.PlayFab;

public sealed class GetLeaderboardAroundPlayerResult
{
    public List<PlayerLeaderboardEntry> Leaderboard { get; set; } = [];
}
