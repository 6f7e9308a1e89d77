using R3;

namespace Brasserio.Services.Backend.Friends;

/// <summary>Adds and removes the player's friends and keeps the friends cache in step with the backend.</summary>
public interface IPlayerFriendsBackendService
{
    /// <summary>Fails with a <see cref="PlayFab.FriendsBackendException"/>, sending nothing, when the friend may not be added.</summary>
    Observable<Unit> AddFriendUnidirectional(string playFabId);

    /// <summary>
    /// Both players in each other's list, through the invite token the inviter's link carried. A refusal, here or on
    /// the server, fails the stream.
    /// </summary>
    Observable<Unit> AddFriendBidirectional(string playFabId, string inviteToken);

    Observable<Unit> RemoveFriend(string playFabId);

    /// <summary>Asks for the list 1 s from now; another call before then moves it on.</summary>
    void FetchFriendsList();
}
