using Autofac;

namespace Brasserio.Packages.Injection;

/// <summary>
/// Initializes one scope's own initializables, once, in ascending priority (ties keep binding order). A scope built in
/// two phases keeps that one order across them: the first phase runs only the initializables that come before every
/// later one, and the later phase runs the rest, its own among them.
/// </summary>
public sealed class InitializableManager
{
    private readonly IReadOnlyDictionary<Type, int> _priorities;
    private readonly IReadOnlyDictionary<Type, int> _bindingOrder;
    private readonly List<(IInitializable Item, int Priority, int Order)> _first;
    private readonly (int Priority, int Order)? _laterStart;
    private List<(IInitializable Item, int Priority, int Order)>? _held;
    private bool _done;
    private bool _laterDone;

    internal InitializableManager(ILifetimeScope scope, ScopeBuilder bind)
    {
        _priorities = bind.InitPriorities;
        _bindingOrder = bind.BindingOrder;
        _first = Ordered(scope.ResolveKeyed<IEnumerable<IInitializable>>(bind.ScopeKey));
        _laterStart = bind.LaterInitializables.Count == 0
            ? null
            : bind.LaterInitializables.Select(Key).Min();
    }

    public void Initialize()
    {
        if (_done) return;
        _done = true;
        var cut = _laterStart is { } start ? _first.FindIndex(x => Compare((x.Priority, x.Order), start) >= 0) : -1;
        if (cut < 0) cut = _first.Count;
        _held = _first.GetRange(cut, _first.Count - cut);
        for (var i = 0; i < cut; i++) _first[i].Item.Initialize();
    }

    /// <summary>The later phase's initializables with the first phase's that come after the earliest of them, in the one order.</summary>
    internal void InitializeLater(IEnumerable<IInitializable> later)
    {
        Initialize();
        if (_laterDone) return;
        _laterDone = true;
        var all = _held!.Concat(Ordered(later)).OrderBy(x => x.Priority).ThenBy(x => x.Order).ToList();
        foreach (var (item, _, _) in all) item.Initialize();
    }

    private (int Priority, int Order) Key(Type type) => (_priorities.GetValueOrDefault(type), _bindingOrder.GetValueOrDefault(type, int.MaxValue));

    private static int Compare((int Priority, int Order) a, (int Priority, int Order) b) =>
        a.Priority != b.Priority ? a.Priority.CompareTo(b.Priority) : a.Order.CompareTo(b.Order);

    private List<(IInitializable Item, int Priority, int Order)> Ordered(IEnumerable<IInitializable> items) =>
        items.Distinct(ReferenceEqualityComparer.Instance)
            .Cast<IInitializable>()
            .Select((item, index) => (item, index, key: Key(item.GetType())))
            .OrderBy(x => x.key.Priority).ThenBy(x => x.key.Order).ThenBy(x => x.index)
            .Select(x => (x.item, x.key.Priority, x.key.Order))
            .ToList();
}
