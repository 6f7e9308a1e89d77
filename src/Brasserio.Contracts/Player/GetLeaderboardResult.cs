/*
 * Holds one leaderboard page, whose rows carry their own positions.
 */
namespace Brasserio.Contracts.Player;

public sealed record GetLeaderboardResult
{
    public required List<PlayerLeaderboardEntry> Leaderboard { get; init; }
}
