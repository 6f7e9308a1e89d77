/*
 * Defines the callback-style contract between the game and its PlayFab backend. A caller logs in
 * first, through the login that fits the platform, and can then use the other operations, which
 * HttpPlayFabClient answers with NotLoggedIn while it holds no ticket. The methods return nothing,
 * so results and refusals come only through the callbacks.
 */
using Brasserio.Contracts.Player;

namespace Brasserio.Services.Backend.PlayFab;

/// <summary>
/// The PlayFab client operations the game uses. Each reports once, on the main thread, to its success or its error
/// callback; a cancelled operation reports nothing.
/// </summary>
public interface IPlayFabClient
{
    /// <summary>True while the client holds a session ticket the backend has not refused.</summary>
    bool IsClientLoggedIn();

    /// <summary>
    /// The one login that HttpPlayFabClient supports; it reports success only when the answer names
    /// both a player and a ticket.
    /// </summary>
    void LoginWithCustomID(LoginWithCustomIdRequest request, Action<LoginResult> onSuccess, Action<PlayFabError> onError,
        CancellationToken cancellation = default);

    /// <summary>
    /// An implementation for another platform may throw instead of reporting: HttpPlayFabClient
    /// raises NotSupportedException here and in the iOS login.
    /// </summary>
    void LoginWithAndroidDeviceID(LoginWithAndroidDeviceIdRequest request, Action<LoginResult> onSuccess, Action<PlayFabError> onError,
        CancellationToken cancellation = default);

    void LoginWithIOSDeviceID(LoginWithIOSDeviceIdRequest request, Action<LoginResult> onSuccess, Action<PlayFabError> onError,
        CancellationToken cancellation = default);

    /// <summary>
    /// Success means that the call went through, not that the script did; check Error in the result
    /// before using FunctionResult.
    /// </summary>
    void ExecuteCloudScript(ExecuteCloudScriptRequest request, Action<ExecuteCloudScriptResult> onSuccess, Action<PlayFabError> onError,
        CancellationToken cancellation = default);

    void GetLeaderboard(GetLeaderboardRequest request, Action<GetLeaderboardResult> onSuccess, Action<PlayFabError> onError, CancellationToken cancellation = default);

    /// <summary>
    /// Differs from GetLeaderboard in what fixes the range: a player rather than a start position.
    /// </summary>
    void GetLeaderboardAroundPlayer(GetLeaderboardAroundPlayerRequest request, Action<GetLeaderboardAroundPlayerResult> onSuccess, Action<PlayFabError> onError, CancellationToken cancellation = default);

    void AddFriend(AddFriendRequest request, Action<AddFriendResult> onSuccess, Action<PlayFabError> onError, CancellationToken cancellation = default);

    void RemoveFriend(RemoveFriendRequest request, Action<RemoveFriendResult> onSuccess, Action<PlayFabError> onError, CancellationToken cancellation = default);

    void GetFriendsList(GetFriendsListRequest request, Action<GetFriendsListResult> onSuccess, Action<PlayFabError> onError, CancellationToken cancellation = default);

    void GetPlayerProfile(GetPlayerProfileRequest request, Action<GetPlayerProfileResult> onSuccess, Action<PlayFabError> onError, CancellationToken cancellation = default);

    void UpdateUserTitleDisplayName(UpdateUserTitleDisplayNameRequest request, Action<UpdateUserTitleDisplayNameResult> onSuccess, Action<PlayFabError> onError, CancellationToken cancellation = default);

    void UpdateUserData(UpdateUserDataRequest request, Action<UpdateUserDataResult> onSuccess, Action<PlayFabError> onError, CancellationToken cancellation = default);

    void UpdatePlayerStatistics(UpdatePlayerStatisticsRequest request, Action<UpdatePlayerStatisticsResult> onSuccess, Action<PlayFabError> onError, CancellationToken cancellation = default);
}
