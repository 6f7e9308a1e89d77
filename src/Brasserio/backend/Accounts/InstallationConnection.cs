/*
 * Install gathers the three values into one body, makes a POST request of it and hands that to the
 * queue with a new executor.
 */
using Brasserio.Contracts.Accounts;
using Brasserio.Packages.ServerCalls;
using Brasserio.Services.Authentication;

namespace Brasserio.Services.Halvard;

/// <summary>The installation's POST: this device, its system and the installation's key.</summary>
public sealed class InstallationConnection(IDeviceIdProvider deviceId, IOperatingSystemProvider operatingSystem, IInstallationKey installationKey,
    IHalvardCallExecutorFactory executors, IHalvardServerCallRequestFactory requests, IServerCallQueue queue) : IInstallationConnection
{
    public IServerCall<RequestResult<InstallationAnswer>> Install()
    {
        // Read at every Install; since the key stays the same between runs, a repeated
        // registration can find the same player.
        var payload = new InstallationBody(deviceId.GetDeviceId(), operatingSystem.GetOperatingSystem(), installationKey.Get());
        return queue.Request(executors.CreatePOST<InstallationAnswer>(), requests.POSTPlayers(payload));
    }
}
