/*
 * Names the friend to add; JSON without the id fails to deserialize.
 */
namespace Brasserio.Contracts.Player;

public sealed record AddFriendRequest
{
    public required string FriendPlayFabId { get; init; }
}
