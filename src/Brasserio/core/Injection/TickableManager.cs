/*
 * Runs a scope's tickables from the dispatcher's three frame streams. The constructor resolves
 * them by the scope's key into one array per stream, Add merges in a later phase's, and Start
 * subscribes one handler per stream. The handlers read the array fields on each frame, so what Add
 * brings after Start ticks without a new subscription.
 */
using Brasserio.Packages.Dispatching;
using R3;

namespace Brasserio.Packages.Injection;

/// <summary>Ticks one scope's own tickables from the dispatcher's frame streams until disposed.</summary>
public sealed class TickableManager : IDisposable
{
    // Arrays, walked by index: a frame must not allocate an enumerator per tick.
    private ITickable[] _tickables;
    private ILateTickable[] _lateTickables;
    private IFixedTickable[] _fixedTickables;
    private readonly CompositeDisposable _subscriptions = new();

    internal TickableManager(ILifetimeScope scope, object scopeKey)
    {
        _tickables = scope.ResolveKeyed<IEnumerable<ITickable>>(scopeKey).ToArray();
        _lateTickables = scope.ResolveKeyed<IEnumerable<ILateTickable>>(scopeKey).ToArray();
        _fixedTickables = scope.ResolveKeyed<IEnumerable<IFixedTickable>>(scopeKey).ToArray();
    }

    /// <summary>Adds a later phase's tickables, each where its binding falls among the ones ticking already.</summary>
    internal void Add(ILifetimeScope scope, object laterKey, IReadOnlyDictionary<Type, int> bindingOrder)
    {
        _tickables = Merged(_tickables, scope.ResolveKeyed<IEnumerable<ITickable>>(laterKey), bindingOrder);
        _lateTickables = Merged(_lateTickables, scope.ResolveKeyed<IEnumerable<ILateTickable>>(laterKey), bindingOrder);
        _fixedTickables = Merged(_fixedTickables, scope.ResolveKeyed<IEnumerable<IFixedTickable>>(laterKey), bindingOrder);
    }

    /// <summary>
    /// Concatenating before a stable sort keeps those already ticking ahead of later ones of equal
    /// rank; a type missing from bindingOrder sorts last. With ranks A=0, B=1, C=2, ticking [A, C]
    /// and later [B] give [A, B, C].
    /// </summary>
    private static T[] Merged<T>(T[] ticking, IEnumerable<T> later, IReadOnlyDictionary<Type, int> bindingOrder) where T : notnull =>
        ticking.Concat(later).OrderBy(t => bindingOrder.GetValueOrDefault(t.GetType(), int.MaxValue)).ToArray();

    public bool HasAny => _tickables.Length + _lateTickables.Length + _fixedTickables.Length > 0;

    /// <summary>
    /// Call once: a second call would subscribe again and tick everything twice a frame.
    /// </summary>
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

    /// <summary>
    /// Ends the subscriptions only; the tickables themselves are not disposed here.
    /// </summary>
    public void Dispose() => _subscriptions.Dispose();
}
