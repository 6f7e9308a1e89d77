namespace Brasserio.Contracts.Player;

/// <summary>A player's profile, the caller's own when no id is given.</summary>
public sealed record GetPlayerProfileRequest
{
    public string? PlayFabId { get; init; }

    public PlayerProfileViewConstraints? ProfileConstraints { get; init; }
}
