namespace Brasserio.Contracts.Player;

/// <summary>A page of a statistic's leaderboard from a position (0 when not given).</summary>
public sealed record GetLeaderboardRequest
{
    public int? StartPosition { get; init; }

    public required string StatisticName { get; init; }

    public required int MaxResultsCount { get; init; }

    public PlayerProfileViewConstraints? ProfileConstraints { get; init; }
}
