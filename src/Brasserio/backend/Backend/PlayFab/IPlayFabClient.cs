namespace Brasserio.Services.Backend.PlayFab;

/// <summary>
/// The PlayFab client operations the game uses. Each reports once, on the main thread, to its success or its error
/// callback; a cancelled operation reports nothing.
/// </summary>
public interface IPlayFabClient
{
    /// <summary>True while the client holds a session ticket the backend has not refused.</summary>
    bool IsClientLoggedIn();

    void LoginWithCustomID(LoginWithCustomIdRequest request, Action<LoginResult> onSuccess, Action<PlayFabError> onError,
        CancellationToken cancellation = default);

    void LoginWithAndroidDeviceID(LoginWithAndroidDeviceIdRequest request, Action<LoginResult> onSuccess, Action<PlayFabError> onError,
        CancellationToken cancellation = default);

    void LoginWithIOSDeviceID(LoginWithIOSDeviceIdRequest request, Action<LoginResult> onSuccess, Action<PlayFabError> onError,
        CancellationToken cancellation = default);

    void ExecuteCloudScript(ExecuteCloudScriptRequest request, Action<ExecuteCloudScriptResult> onSuccess, Action<PlayFabError> onError,
        CancellationToken cancellation = default);
}
