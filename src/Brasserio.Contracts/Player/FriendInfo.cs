namespace Brasserio.Contracts.Player;

/// <summary>One friend of the list, with the profile fields asked for.</summary>
public sealed record FriendInfo
{
    public required string FriendPlayFabId { get; init; }

    public string? TitleDisplayName { get; init; }

    public PlayerProfileModel? Profile { get; init; }
}
