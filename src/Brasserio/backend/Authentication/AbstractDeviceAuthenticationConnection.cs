/*
 * Reads the native device id once, at construction, and shares it and the common info parameters
 * with subclasses, which supply the login itself.
 */
using Brasserio.Contracts.Player;
using Brasserio.Packages.Promises;
using Brasserio.Services.Backend.PlayFab;
using Brasserio.Services.Device;

namespace Brasserio.Services.Authentication;

public abstract class AbstractDeviceAuthenticationConnection : IAuthenticationConnection
{
    protected AbstractDeviceAuthenticationConnection(INativeDeviceId nativeDeviceId) => DeviceId = nativeDeviceId.GetNativeId();

    protected string DeviceId { get; }

    /// <summary>
    /// A new object at each read, so changing one doesn't affect another request.
    /// </summary>
    protected static GetPlayerCombinedInfoRequestParams DefaultInfoParameters => new() { GetUserAccountInfo = true };

    public abstract IPromise<BackendAccount, PlayFabError> Authenticate();
}
