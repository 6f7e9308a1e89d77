using Brasserio.Contracts.Player;
using R3;

namespace Brasserio.Services.Backend.Friends;

/// <summary>The backend's friend operations; each subscription sends one call.</summary>
public interface IFriendsConnection
{
    Observable<Unit> AddFriendUnidirectional(string playFabId);

    /// <summary>The function's answer; a call that gave none fails.</summary>
    Observable<CloudScriptResponse> AddFriendBidirectional(AddFriendBidirectionalRequest request);

    Observable<Unit> RemoveFriend(string playFabId);
    Observable<List<FriendInfo>> GetFriendsList();

    /// <summary>With no ids nothing is sent: a successful answer without avatars comes at once.</summary>
    Observable<GetAvatarUserDataResponse> GetAvatarUserData(GetAvatarUserDataRequest request);
}
