/*
 * Holds the friends; an answer without that key leaves the list empty, not null.
 */
namespace Brasserio.Services.Backend.PlayFab;

public sealed class GetFriendsListResult
{
    public List<FriendInfo> Friends { get; set; } = [];
}
