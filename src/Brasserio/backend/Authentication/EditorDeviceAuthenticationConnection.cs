/*
 * Authenticate wraps the client's callback-style login in a promise: success becomes a
 * BackendAccount with the PlayFab id, and an error is passed to reject unchanged.
 */
using Brasserio.Contracts.Player;
using Brasserio.Packages.Promises;
using Brasserio.Services.Backend.PlayFab;
using Brasserio.Services.Device;

namespace Brasserio.Services.Authentication;

/// <summary>The desktop's login: the device id as custom id, with the installation's own key.</summary>
public sealed class EditorDeviceAuthenticationConnection : AbstractDeviceAuthenticationConnection
{
    private readonly IPlayFabClient _client;
    private readonly IInstallationKey _installationKey;

    public EditorDeviceAuthenticationConnection(INativeDeviceId nativeDeviceId, IPlayFabClient client, IInstallationKey installationKey)
        : base(nativeDeviceId)
    {
        _client = client;
        _installationKey = installationKey;
    }

    /// <summary>
    /// Each attempt builds a new request with the device id the base class read once and the key as
    /// its storage returns it then. CreateAccount lets a first login make the account, so no
    /// separate registration step comes before it.
    /// </summary>
    public override IPromise<BackendAccount, PlayFabError> Authenticate() =>
        Promise.Create<BackendAccount, PlayFabError>((resolve, reject) => _client.LoginWithCustomID(new LoginWithCustomIdRequest
        {
            CustomId = DeviceId,
            InstallationKey = _installationKey.Get(),
            InfoRequestParameters = DefaultInfoParameters,
            CreateAccount = true,
        }, result => resolve(new BackendAccount(result.PlayFabId)), reject));
}
