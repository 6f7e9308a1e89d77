namespace Brasserio.Contracts.Player;

/// <summary>One row of a leaderboard: its player, position from 0 and value.</summary>
public sealed record PlayerLeaderboardEntry
{
    public required string PlayFabId { get; init; }

    public string? DisplayName { get; init; }

    public required int Position { get; init; }

    public required int StatValue { get; init; }

    public PlayerProfileModel? Profile { get; init; }
}
