using Autofac;
using Brasserio.Packages.Dispatching;
using R3;

namespace Brasserio.Packages.Injection;

/// <summary>Ticks one scope's own tickables from the dispatcher's frame streams until disposed.</summary>
public sealed class TickableManager : IDisposable
{
    // Arrays, walked by index: a frame must not allocate an enumerator per tick.
    private readonly ITickable[] _tickables;
    private readonly ILateTickable[] _lateTickables;
    private readonly IFixedTickable[] _fixedTickables;
    private readonly CompositeDisposable _subscriptions = new();

    internal TickableManager(ILifetimeScope scope, object scopeKey)
    {
        _tickables = scope.ResolveKeyed<IEnumerable<ITickable>>(scopeKey).ToArray();
        _lateTickables = scope.ResolveKeyed<IEnumerable<ILateTickable>>(scopeKey).ToArray();
        _fixedTickables = scope.ResolveKeyed<IEnumerable<IFixedTickable>>(scopeKey).ToArray();
    }

    public bool HasAny => _tickables.Length + _lateTickables.Length + _fixedTickables.Length > 0;

    public void Start(IDispatcher dispatcher)
    {
        dispatcher.EveryUpdate.Subscribe(_ => Tick()).AddTo(_subscriptions);
        dispatcher.EveryLateUpdate.Subscribe(_ => LateTick()).AddTo(_subscriptions);
        dispatcher.EveryFixedUpdate.Subscribe(_ => FixedTick()).AddTo(_subscriptions);
    }

    public void Tick()
    {
        for (var i = 0; i < _tickables.Length; i++) _tickables[i].Tick();
    }

    public void LateTick()
    {
        for (var i = 0; i < _lateTickables.Length; i++) _lateTickables[i].LateTick();
    }

    public void FixedTick()
    {
        for (var i = 0; i < _fixedTickables.Length; i++) _fixedTickables[i].FixedTick();
    }

    public void Dispose() => _subscriptions.Dispose();
}
