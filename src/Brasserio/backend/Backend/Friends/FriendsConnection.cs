/*
 * Turns friend operations into observables over two routes. Adding one way, removing and listing
 * pass a client method to the API executor, while mutual adding and avatar lookup call a named
 * cloud-script function. The routes differ in failure: a missing cloud-script answer is handled
 * here, separately for each function.
 */
using Brasserio.Contracts.Player;
using Brasserio.Services.Backend.PlayFab;
using R3;

namespace Brasserio.Services.Backend.Friends;

public sealed class FriendsConnection(IPlayFabClient client, IPlayFabApiRequestExecutor operations, ICloudScriptRequestExecutor cloudScript)
    : IFriendsConnection
{
    /// <summary>
    /// Sent as the function's name, so it must match the server's; it also opens the error text.
    /// </summary>
    public const string AddFriendBidirectionalFunction = "addFriendBidirectional";
    public const string GetAvatarUserDataFunction = "getAvatarUserData";

    public Observable<Unit> AddFriendUnidirectional(string playFabId) =>
        operations.Send<AddFriendRequest, AddFriendResult>(new AddFriendRequest { FriendPlayFabId = playFabId }, client.AddFriend).AsUnitObservable();

    /// <summary>
    /// A null answer becomes an error in the stream, so subscribers that receive a value never
    /// receive null.
    /// </summary>
    public Observable<CloudScriptResponse> AddFriendBidirectional(AddFriendBidirectionalRequest request) =>
        cloudScript.SendRequest<CloudScriptResponse>(AddFriendBidirectionalFunction, request)
            .SelectMany(answer => answer is null
                ? Observable.Throw<CloudScriptResponse>(new PlayFabBackendException($"{AddFriendBidirectionalFunction} answered nothing."))
                : Observable.Return(answer));

    public Observable<Unit> RemoveFriend(string playFabId) =>
        operations.Send<RemoveFriendRequest, RemoveFriendResult>(new RemoveFriendRequest { FriendPlayFabId = playFabId }, client.RemoveFriend)
            .AsUnitObservable();

    public Observable<List<FriendInfo>> GetFriendsList() =>
        operations.Send<GetFriendsListRequest, GetFriendsListResult>(new GetFriendsListRequest
        {
            IncludeFacebookFriends = true, ProfileConstraints = ViewConstraintsConstants.Default,
        }, client.GetFriendsList).Select(result => result.Friends);

    /// <summary>
    /// Unlike the mutual add, a null answer arrives here as an ordinary value with Success false
    /// and an Error text, so callers must check Success as well as handle stream errors.
    /// </summary>
    public Observable<GetAvatarUserDataResponse> GetAvatarUserData(GetAvatarUserDataRequest request) =>
        request.PlayFabIds.Length == 0
            ? Observable.Return(new GetAvatarUserDataResponse { Success = true, Avatars = [] })
            : cloudScript.SendRequest<GetAvatarUserDataResponse>(GetAvatarUserDataFunction, request)
                .Select(answer => answer ?? new GetAvatarUserDataResponse { Success = false, Error = $"{GetAvatarUserDataFunction} answered nothing." });
}
