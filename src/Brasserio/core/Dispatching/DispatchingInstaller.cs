using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Packages.Dispatching;

/// <summary>The project scope's clock and frame services: one "now" and one frame source for the whole game.</summary>
public sealed class DispatchingInstaller(TimeProvider clock, FrameDispatcher dispatcher) : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Instance<TimeProvider>(clock);
        bind.Instance(dispatcher).As<IDispatcher>().As<FrameProvider>();
        bind.Single<GlobalEventBus>().As<IEventBus>();
        bind.Single<EngineTime>().As<IApplicationTime>();
    }
}
