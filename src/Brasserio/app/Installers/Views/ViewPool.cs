using Brasserio.Engine.Scenes;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Services.Installers.Views;

/// <summary>Reuses views instead of making and destroying them; the waiting ones sit hidden in the pool's group.</summary>
public sealed class ViewPool<T> : IViewPool<T>, IPoolStatus, IDisposable where T : ISceneObject
{
    private readonly ILifetimeScope _container;
    private readonly IViewTemplate<T> _template;
    private readonly List<T> _inactive = new();
    private readonly List<T> _all = new();
    // Kept past the pool's own disposal, so the clean-up check sees views still out when the scope has ended.
    private readonly HashSet<T> _spawned = new();

    public ViewPool(ILifetimeScope container, IViewTemplate<T> template, int initialSize, ISceneObject? group = null)
    {
        _container = container;
        _template = template;
        Group = group;
        for (var i = 0; i < initialSize; i++)
        {
            var view = Create();
            view.SetActive(false);
            _inactive.Add(view);
        }
    }

    /// <summary>The name of the scene group the pooled views are placed under.</summary>
    public static string GroupName => typeof(T).Name + "Pool";

    public ISceneObject? Group { get; }
    public int InactiveCount => _inactive.Count;
    public string Name => GroupName;
    public int SpawnedCount => _spawned.Count;

    public bool IsSpawned(T view) => !_inactive.Contains(view);

    public void DespawnIfSpawned(T view)
    {
        if (view is null) return;
        _spawned.Remove(view);
        if (view.IsDestroyed || !IsSpawned(view)) return;
        view.SetActive(false);
        _inactive.Add(view);
    }

    public T Spawn(IDisposer disposer)
    {
        T view;
        if (_inactive.Count > 0)
        {
            view = _inactive[^1];
            _inactive.RemoveAt(_inactive.Count - 1);
        }
        else
        {
            view = Create();
        }
        OnSpawned(view);
        _spawned.Add(view);
        disposer.Add(Disposable.Create(() => DespawnIfSpawned(view)));
        return view;
    }

    private void OnSpawned(T view)
    {
        if (view is IPooledView pooled) pooled.ResetView();
        view.SetActive(true);
    }

    private T Create()
    {
        var view = _template.Instantiate(_container, Group);
        _all.Add(view);
        return view;
    }

    public void Dispose()
    {
        foreach (var view in _all) ViewFactory<T>.DisposeView(view);
        _all.Clear();
        _inactive.Clear();
    }
}
