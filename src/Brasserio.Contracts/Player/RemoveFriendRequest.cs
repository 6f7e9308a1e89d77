/*
 * Names the friend to remove; the id must be present.
 */
namespace Brasserio.Contracts.Player;

public sealed record RemoveFriendRequest
{
    public required string FriendPlayFabId { get; init; }
}
