namespace Brasserio.Server.Player;

/// <summary>One row of a leaderboard: its place from 0, the player and the value.</summary>
public sealed record LeaderboardRow(int Position, string PlayFabId, string? DisplayName, long Value);
