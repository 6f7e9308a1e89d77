/*
 * Tells why a friend addition was refused; None is -1, so a defaulted value reads as
 * FriendsListFull.
 */
namespace Brasserio.Services.Backend.PlayFab;

public enum FriendsBackendError
{
    None = -1,
    FriendsListFull = 0,
    FriendAlreadyAdded = 1,
    InvalidPlayerId = 2,
}
