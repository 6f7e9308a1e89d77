namespace Brasserio.Contracts.Player;

/// <summary>Keys of the player's data to set, private unless said otherwise.</summary>
public sealed record UpdateUserDataRequest
{
    public required IReadOnlyDictionary<string, string> Data { get; init; }

    public UserDataPermission? Permission { get; init; }
}
