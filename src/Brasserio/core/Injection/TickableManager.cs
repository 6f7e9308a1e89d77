using Autofac;
using Brasserio.Packages.Dispatching;
using R3;

namespace Brasserio.Packages.Injection;

/// <summary>Ticks one scope's own tickables from the dispatcher's frame streams until disposed.</summary>
public sealed class TickableManager : IDisposable
{
    private readonly IReadOnlyList<ITickable> _tickables;
    private readonly IReadOnlyList<ILateTickable> _lateTickables;
    private readonly IReadOnlyList<IFixedTickable> _fixedTickables;
    private readonly CompositeDisposable _subscriptions = new();

    internal TickableManager(ILifetimeScope scope, object scopeKey)
    {
        _tickables = scope.ResolveKeyed<IEnumerable<ITickable>>(scopeKey).ToList();
        _lateTickables = scope.ResolveKeyed<IEnumerable<ILateTickable>>(scopeKey).ToList();
        _fixedTickables = scope.ResolveKeyed<IEnumerable<IFixedTickable>>(scopeKey).ToList();
    }

    public bool HasAny => _tickables.Count + _lateTickables.Count + _fixedTickables.Count > 0;

    public void Start(IDispatcher dispatcher)
    {
        dispatcher.EveryUpdate.Subscribe(_ => Tick()).AddTo(_subscriptions);
        dispatcher.EveryLateUpdate.Subscribe(_ => LateTick()).AddTo(_subscriptions);
        dispatcher.EveryFixedUpdate.Subscribe(_ => FixedTick()).AddTo(_subscriptions);
    }

    public void Tick()
    {
        foreach (var t in _tickables) t.Tick();
    }

    public void LateTick()
    {
        foreach (var t in _lateTickables) t.LateTick();
    }

    public void FixedTick()
    {
        foreach (var t in _fixedTickables) t.FixedTick();
    }

    public void Dispose() => _subscriptions.Dispose();
}
