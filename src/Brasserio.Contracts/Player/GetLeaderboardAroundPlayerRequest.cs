namespace Brasserio.Contracts.Player;

/// <summary>The page of a statistic's leaderboard around a player, the caller when no id is given.</summary>
public sealed record GetLeaderboardAroundPlayerRequest
{
    public string? PlayFabId { get; init; }

    public required string StatisticName { get; init; }

    public required int MaxResultsCount { get; init; }

    public PlayerProfileViewConstraints? ProfileConstraints { get; init; }
}
