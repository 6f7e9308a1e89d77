using Brasserio.Packages.ServerCalls;
using R3;

namespace Brasserio.Services.Backend;

/// <summary>Server calls may start while the backend answers its health check: never with no backend.</summary>
public sealed class BackendConnectionProvider(BackendEndpoint endpoint) : IConnectionProvider
{
    public ReadOnlyReactiveProperty<bool> IsConnected => endpoint.IsReachable;
}
