
namespace Brasserio.Packages.Injection;

/// <summary>
/// Initializes one scope's own initializables, once, in ascending priority (ties keep binding order). A scope built in
/// two phases keeps the priorities across them: the first phase runs its own initializables but those of a priority
/// above the lowest of the later phase's, and the later phase runs those with its own, in the one order. Binding order
/// breaks ties within a phase only: a later one bound before a first one of the same priority now comes after it.
/// </summary>
public sealed class InitializableManager
{
    private readonly IReadOnlyDictionary<Type, int> _priorities;
    private readonly IReadOnlyDictionary<Type, int> _bindingOrder;
    private readonly List<(IInitializable Item, int Priority, int Order)> _first;
    private readonly int? _laterLowestPriority;
    private List<(IInitializable Item, int Priority, int Order)>? _held;
    private bool _done;
    private bool _laterDone;

    internal InitializableManager(ILifetimeScope scope, ScopeBuilder bind)
    {
        _priorities = bind.InitPriorities;
        _bindingOrder = bind.BindingOrder;
        _first = Ordered(scope.ResolveKeyed<IEnumerable<IInitializable>>(bind.ScopeKey));
        _laterLowestPriority = bind.LaterInitializables.Count == 0 ? null : bind.LaterInitializables.Min(t => Key(t).Priority);
    }

    public void Initialize()
    {
        if (_done) return;
        _done = true;
        var cut = _laterLowestPriority is { } lowest ? _first.FindIndex(x => x.Priority > lowest) : -1;
        if (cut < 0) cut = _first.Count;
        _held = _first.GetRange(cut, _first.Count - cut);
        for (var i = 0; i < cut; i++) _first[i].Item.Initialize();
    }

    /// <summary>
    /// The later phase's initializables with the first phase's held back for them, in the one order, for the caller to
    /// initialize (empty when that was asked before).
    /// </summary>
    internal List<IInitializable> LaterOrder(IEnumerable<IInitializable> later)
    {
        Initialize();
        if (_laterDone) return [];
        _laterDone = true;
        return _held!.Concat(Ordered(later)).OrderBy(x => x.Priority).ThenBy(x => x.Order).Select(x => x.Item).ToList();
    }

    private (int Priority, int Order) Key(Type type) => (_priorities.GetValueOrDefault(type), _bindingOrder.GetValueOrDefault(type, int.MaxValue));

    private List<(IInitializable Item, int Priority, int Order)> Ordered(IEnumerable<IInitializable> items) =>
        items.Distinct(ReferenceEqualityComparer.Instance)
            .Cast<IInitializable>()
            .Select((item, index) => (item, index, key: Key(item.GetType())))
            .OrderBy(x => x.key.Priority).ThenBy(x => x.key.Order).ThenBy(x => x.index)
            .Select(x => (x.item, x.key.Priority, x.key.Order))
            .ToList();
}
