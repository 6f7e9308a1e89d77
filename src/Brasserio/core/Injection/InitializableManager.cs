using Autofac;

namespace Brasserio.Packages.Injection;

/// <summary>Initializes one scope's own initializables, once, in ascending priority (ties keep binding order).</summary>
public sealed class InitializableManager
{
    private readonly IReadOnlyList<IInitializable> _ordered;
    private bool _done;

    internal InitializableManager(ILifetimeScope scope, object scopeKey, IReadOnlyDictionary<Type, int> priorities)
    {
        _ordered = scope.ResolveKeyed<IEnumerable<IInitializable>>(scopeKey)
            .Distinct(ReferenceEqualityComparer.Instance)
            .Cast<IInitializable>()
            .Select((item, index) => (item, index, priority: priorities.GetValueOrDefault(item.GetType())))
            .OrderBy(x => x.priority).ThenBy(x => x.index)
            .Select(x => x.item)
            .ToList();
    }

    public void Initialize()
    {
        if (_done) return;
        _done = true;
        foreach (var initializable in _ordered) initializable.Initialize();
    }
}
