/*
 * Takes backend availability, its return signal and the player id from the base class, adding only
 * the injectable IBackendConnectionService interface.
 */
using Brasserio.Packages.ServerCalls;
using Brasserio.Services.Authentication;

namespace Brasserio.Services.Backend;

public sealed class BackendConnectionService(IPlayFabAuthenticationService authentication, IConnectionProvider network)
    : AbstractPlayFabBackendService(authentication, network), IBackendConnectionService;
