/*
 * Holds the rows of the page around a player, as one object.
 */
namespace Brasserio.Contracts.Player;

public sealed record GetLeaderboardAroundPlayerResult
{
    public required List<PlayerLeaderboardEntry> Leaderboard { get; init; }
}
