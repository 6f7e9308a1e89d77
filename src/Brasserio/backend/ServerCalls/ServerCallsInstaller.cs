/*
 * Binds what a server call needs, each service behind its interface: the queue with its logger and
 * connection provider, and the executor that performs plain HTTP requests.
 */
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Injection;
using Brasserio.Packages.ServerCalls.WebRequests;
using Brasserio.Services.Backend;
using Brasserio.Packages.Network;

namespace Brasserio.Packages.ServerCalls;

/// <summary>The game root's call queue, over the backend's reachability and the network's real clock.</summary>
public sealed class ServerCallsInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<ServerCallLogger>().As<IServerCallLogger>();
        bind.Single<BackendConnectionProvider>().As<IConnectionProvider>();
        // The queue gets the Clock held by NetworkClock, not the NetworkClock itself, read once
        // when the factory runs.
        bind.Eager(c => new ServerCallQueue(c.Resolve<NetworkClock>().Clock, c.Resolve<IServerCallLogger>(), c.Resolve<IConnectionProvider>()))
            .As<IServerCallQueue>();
        // ServerCallHttp.Client is static, so its connections are shared beyond this scope; the
        // dispatcher comes from the scope.
        bind.Single(c => new WebRequestCallExecutor(ServerCallHttp.Client, c.Resolve<FrameDispatcher>())).As<IWebRequestCallExecutor>();
    }
}
