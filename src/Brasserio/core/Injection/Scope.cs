using System.Diagnostics;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Dispatching;

namespace Brasserio.Packages.Injection;

/// <summary>
/// One dependency-injection scope: a lifetime scope whose parent is the scope above it. Building
/// it binds its disposer first, runs the installers, creates the eager objects, initializes the scope's
/// own initializables and starts ticking its own tickables. Disposing it ends its child scopes first, and tells its
/// late disposables once everything else of it has ended.
/// </summary>
public sealed class Scope : IDisposable
{
    private readonly ILifetimeScope _container;
    private readonly TickableManager _tickables;
    private readonly List<Scope> _children = new();
    private readonly Scope? _parent;
    private readonly List<ILateDisposable> _lateDisposables;
    private readonly Disposer _disposer;
    private readonly ScopeBuilder _bind;
    private bool _disposed;
    private bool _ticking;
    private LaterProgress? _later;

    private readonly string _name;

    private Scope(ILifetimeScope container, ScopeBuilder bind, DisposerType type, Scope? parent, string name)
    {
        _container = container;
        _parent = parent;
        // Made with the scope: by its end the container may already be gone (a sub-context ends with its parent's).
        _lateDisposables = container.ResolveKeyed<IEnumerable<ILateDisposable>>(bind.ScopeKey).ToList();
        _disposer = container.Resolve<Disposer>();
        _bind = bind;
        _name = name;
        Type = type;
        HasLaterPhase = bind.HasLater;
        Initializables = new InitializableManager(container, bind);
        _tickables = new TickableManager(container, bind.ScopeKey);
    }

    /// <summary>Whether the scope's later phase (its installers installed with <see cref="ScopeBuilder.InstallLater"/>) has yet to start.</summary>
    public bool HasLaterPhase { get; private set; }

    public DisposerType Type { get; }
    public ILifetimeScope Container => _container;
    public InitializableManager Initializables { get; }
    public TickableManager Tickables => _tickables;

    /// <summary>The outermost scope (the project's), the root of the container.</summary>
    public static Scope CreateRoot(DisposerType type, params IInstaller[] installers)
    {
        var figures = StartUpBreakdown.Begin(type.ToString());
        var started = Stopwatch.GetTimestamp();
        var builder = new ContainerBuilder();
        StartUpBreakdown.Watch(builder, figures);
        var bind = new ScopeBuilder(builder, new object());
        DisposerExtensionsUtil.BindDisposers(bind, type);
        foreach (var installer in installers) bind.Install(installer);
        var registered = Stopwatch.GetTimestamp();
        figures.Registering = Stopwatch.GetElapsedTime(started, registered).TotalMilliseconds;
        var container = builder.Build();
        figures.Building = Stopwatch.GetElapsedTime(registered).TotalMilliseconds;
        var scope = Start(container, bind, type, parent: null, figures);
        scope.CompleteLater();
        return scope;
    }

    public Scope CreateChild(DisposerType type, params IInstaller[] installers) => CreateChild(type, type.ToString(), installers);

    /// <summary>A child scope, both its phases started; <paramref name="name"/> is what the start-up breakdown calls it.</summary>
    public Scope CreateChild(DisposerType type, string name, params IInstaller[] installers)
    {
        var child = CreateChildFirstPhase(type, name, installers);
        child.CompleteLater();
        return child;
    }

    /// <summary>A child scope whose later phase waits for <see cref="CompleteLater"/>.</summary>
    public Scope CreateChildFirstPhase(DisposerType type, string name, params IInstaller[] installers)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        var child = Build(_container, type, "", bind =>
        {
            foreach (var installer in installers) bind.Install(installer);
        }, this, name);
        _children.Add(child);
        return child;
    }

    /// <summary>
    /// Starts the later phase, once and whole: its eager objects, then the initializables from the earliest of its own on
    /// in the scope's one order, then its tickables and late disposables beside the first phase's.
    /// </summary>
    public void CompleteLater()
    {
        while (!StepLater(int.MaxValue))
        {
        }
    }

    /// <summary>
    /// Takes the later phase on by at most <paramref name="steps"/> objects, each an eager object built or an
    /// initializable initialized, in the order <see cref="CompleteLater"/> keeps; its tickables and late disposables
    /// join once all of them are done. A count, not a time: a seeded run starts them on the same frames on any machine.
    /// </summary>
    /// <returns>Whether the later phase is done (or there is none).</returns>
    public bool StepLater(int steps)
    {
        if (!HasLaterPhase || _disposed) return true;
        try
        {
            var later = _later ??= new LaterProgress(StartUpBreakdown.Begin(_name + " later"),
                _container.ResolveKeyed<IEnumerable<Lazy<object>>>(_bind.LaterEagerKey).ToList());
            var started = Stopwatch.GetTimestamp();
            StartUpBreakdown.CreatingEager(later.Figures);
            try
            {
                for (; steps > 0 && later.Built < later.Eager.Count; steps--) _ = later.Eager[later.Built++].Value;
            }
            finally
            {
                StartUpBreakdown.CreatingEager(null);
            }
            var created = Stopwatch.GetTimestamp();
            later.Figures.Eager += Stopwatch.GetElapsedTime(started, created).TotalMilliseconds;
            later.Figures.EagerCount = later.Built;
            if (later.Built < later.Eager.Count) return false;
            var initializables = later.Initializables ??=
                Initializables.LaterOrder(_container.ResolveKeyed<IEnumerable<IInitializable>>(_bind.LaterKey));
            for (; steps > 0 && later.Initialized < initializables.Count; steps--) initializables[later.Initialized++].Initialize();
            if (later.Initialized == initializables.Count)
            {
                _lateDisposables.AddRange(_container.ResolveKeyed<IEnumerable<ILateDisposable>>(_bind.LaterKey));
                _tickables.Add(_container, _bind.LaterKey, _bind.BindingOrder);
                StartTicking();
                HasLaterPhase = false;
                _later = null;
            }
            later.Figures.Lifecycle += Stopwatch.GetElapsedTime(created).TotalMilliseconds;
            return !HasLaterPhase;
        }
        catch
        {
            // A later phase that failed is not tried again on every frame: the scope stays with what it has.
            HasLaterPhase = false;
            _later = null;
            throw;
        }
    }

    private sealed class LaterProgress(StartUpBreakdown.ScopeFigures figures, List<Lazy<object>> eager)
    {
        public StartUpBreakdown.ScopeFigures Figures { get; } = figures;
        public List<Lazy<object>> Eager { get; } = eager;
        public int Built;
        public List<IInitializable>? Initializables;
        public int Initialized;
    }

    /// <summary>Builds a child of a bare container; the caller owns the result.</summary>
    internal static Scope Build(ILifetimeScope parent, DisposerType type, string identifier, Action<ScopeBuilder> install, Scope? parentScope = null,
        string? name = null)
    {
        var figures = StartUpBreakdown.Begin(name ?? type.ToString());
        var started = Stopwatch.GetTimestamp();
        var registered = started;
        ScopeBuilder? bind = null;
        var container = parent.BeginLifetimeScope(builder =>
        {
            StartUpBreakdown.Watch(builder, figures);
            bind = new ScopeBuilder(builder, new object());
            DisposerExtensionsUtil.BindDisposers(bind, type, identifier);
            install(bind);
            registered = Stopwatch.GetTimestamp();
        });
        figures.Registering = Stopwatch.GetElapsedTime(started, registered).TotalMilliseconds;
        figures.Building = Stopwatch.GetElapsedTime(registered).TotalMilliseconds;
        try
        {
            return Start(container, bind!, type, parentScope, figures);
        }
        catch
        {
            container.Dispose();
            throw;
        }
    }

    private static Scope Start(ILifetimeScope container, ScopeBuilder bind, DisposerType type, Scope? parent, StartUpBreakdown.ScopeFigures figures)
    {
        var created = CreateEager(container, bind.EagerKey, figures);
        figures.Bindings = bind.Bindings;
        var scope = new Scope(container, bind, type, parent, figures.Name);
        scope.Initializables.Initialize();
        scope.StartTicking();
        figures.Lifecycle = Stopwatch.GetElapsedTime(created).TotalMilliseconds;
        return scope;
    }

    // Creates the eager objects under the key and notes their time; returns when it ended.
    private static long CreateEager(ILifetimeScope container, object eagerKey, StartUpBreakdown.ScopeFigures figures)
    {
        var started = Stopwatch.GetTimestamp();
        StartUpBreakdown.CreatingEager(figures);
        try
        {
            figures.EagerCount = container.ResolveKeyed<IEnumerable<object>>(eagerKey).Count();
        }
        finally
        {
            StartUpBreakdown.CreatingEager(null);
        }
        var created = Stopwatch.GetTimestamp();
        figures.Eager = Stopwatch.GetElapsedTime(started, created).TotalMilliseconds;
        return created;
    }

    private void StartTicking()
    {
        if (_ticking || !_tickables.HasAny) return;
        _ticking = true;
        var dispatcher = _container.ResolveOptional<IDispatcher>()
            ?? throw new InvalidOperationException($"The {Type} scope binds tickables but no IDispatcher is bound to tick them.");
        _tickables.Start(dispatcher);
    }

    public T Resolve<T>(params Parameter[] parameters) where T : notnull => _container.Resolve<T>(parameters);

    public T ResolveKeyed<T>(object key) where T : notnull => _container.ResolveKeyed<T>(key);

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        for (var i = _children.Count - 1; i >= 0; i--) _children[i].Dispose();
        _tickables.Dispose();
        // The container releases the disposer last of all: until then its objects would see the scope as alive.
        _disposer.BeginEnding();
        _container.Dispose();
        foreach (var lateDisposable in _lateDisposables) lateDisposable.LateDispose();
        _parent?._children.Remove(this);
    }
}
