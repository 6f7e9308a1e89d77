using Brasserio.Engine.Logging;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Injection;

namespace Brasserio.Services.Backend;

/// <summary>The project scope's backend: which server the game talks to, and whether it answers.</summary>
public sealed class BackendEndpointInstaller(IBackendServerSource? source, TimeProvider checkClock) : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Eager(c => new BackendEndpoint(source, c.Resolve<FrameDispatcher>(), c.Resolve<IEngineLog>(), checkClock));
    }
}
