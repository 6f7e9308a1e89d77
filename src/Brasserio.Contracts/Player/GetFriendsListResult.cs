/*
 * Wraps the friends in an object; the list must be set, even when empty.
 */
namespace Brasserio.Contracts.Player;

public sealed record GetFriendsListResult
{
    public required List<FriendInfo> Friends { get; init; }
}
