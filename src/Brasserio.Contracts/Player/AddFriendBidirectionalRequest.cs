namespace Brasserio.Contracts.Player;

public sealed record AddFriendBidirectionalRequest : CloudScriptRequest
{
    public required string PlayFabId { get; init; }

    /// <summary>The token the inviter's link carried: without the one the server issued to them, nobody is added.</summary>
    public string? InviteToken { get; init; }
}
