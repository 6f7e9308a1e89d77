using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Brasserio.Packages.Injection;

/// <summary>Where objects are asked for: a scope, or the context an object is being built in.</summary>
public interface IComponentContext
{
    /// <summary>Builds or finds the service; false when nothing is bound for it.</summary>
    bool TryResolveService(Service service, Parameter[] parameters, out object? instance);

    /// <summary>Builds or finds the service, or names it and who asked for it in the error.</summary>
    object ResolveService(Service service, params Parameter[] parameters);

    bool IsRegisteredService(Service service);
}

/// <summary>A scope of objects: its own bindings before its parents', its singletons, and what it disposes when it ends.</summary>
public interface ILifetimeScope : IComponentContext, IDisposable
{
    ILifetimeScope BeginLifetimeScope();

    /// <summary>A child scope with bindings of its own; the caller disposes it (a parent's end does not).</summary>
    ILifetimeScope BeginLifetimeScope(Action<ContainerBuilder> configure);

    LifetimeDisposer Disposer { get; }

    ComponentRegistry ComponentRegistry { get; }
}

public interface IContainer : ILifetimeScope;

/// <summary>A scope's own bindings, for the tests that read what a scope binds.</summary>
public sealed class ComponentRegistry
{
    private readonly Dictionary<Service, ServiceEntry> _entries;

    internal ComponentRegistry(List<ComponentRegistration> registrations, Dictionary<Service, ServiceEntry> entries) =>
        (Registrations, _entries) = (registrations, entries);

    public IReadOnlyList<ComponentRegistration> Registrations { get; }

    public bool TryGetRegistration(Service service, [NotNullWhen(true)] out ComponentRegistration? registration)
    {
        registration = _entries.TryGetValue(service, out var entry) ? entry.Default ?? entry.FirstPreserved : null;
        return registration is not null;
    }
}

/// <summary>The bindings of one service in one scope: the last made is the default, unless it preserved the existing ones.</summary>
internal sealed class ServiceEntry
{
    public ComponentRegistration? Default;
    public ComponentRegistration? FirstPreserved;
    public readonly List<ComponentRegistration> All = [];
}

/// <summary>Ends what a scope built and owns, the last built first.</summary>
public sealed class LifetimeDisposer
{
    private readonly List<object> _items = [];
    private bool _disposed;

    public void AddInstanceForDisposal(IDisposable instance) => Track(instance);

    internal void Track(object instance)
    {
        lock (_items)
        {
            ObjectDisposedException.ThrowIf(_disposed, this);
            _items.Add(instance);
        }
    }

    internal void DisposeAll()
    {
        while (true)
        {
            object item;
            lock (_items)
            {
                _disposed = true;
                if (_items.Count == 0) return;
                item = _items[^1];
                _items.RemoveAt(_items.Count - 1);
            }
            if (item is IDisposable disposable) disposable.Dispose();
            else if (item is IAsyncDisposable asyncDisposable) asyncDisposable.DisposeAsync().AsTask().GetAwaiter().GetResult();
        }
    }
}

/// <summary>Collects bindings; <see cref="Build"/> makes the root scope of them, a child scope takes them as it begins.</summary>
public sealed class ContainerBuilder
{
    internal List<ComponentRegistration> Registrations { get; } = [];
    internal List<Action<ILifetimeScope>> BuildCallbacks { get; } = [];
    internal List<Func<Service, ComponentRegistration?>> Sources { get; } = [];

    /// <summary>Each binding as its scope takes it, in the order made.</summary>
    public event Action<ComponentRegistration>? Registered;

    internal StartUpBreakdown.ScopeFigures? Figures { get; set; }

    /// <summary>Built by <paramref name="create"/> on each request unless made a single instance.</summary>
    public IRegistrationBuilder<T, SimpleActivatorData, SingleRegistrationStyle> Register<T>(Func<IComponentContext, T> create) where T : notnull =>
        Register<T>((c, _) => create(c));

    public IRegistrationBuilder<T, SimpleActivatorData, SingleRegistrationStyle> Register<T>(Func<IComponentContext, IEnumerable<Parameter>, T> create)
        where T : notnull =>
        Add<T, SimpleActivatorData>(new ComponentRegistration(typeof(T), ActivatorKind.Delegate, (c, p) => create(c, p) ??
            throw new DependencyResolutionException($"The function bound to build {typeof(T).FullName} returned null.")));

    /// <summary>A given object, one per scope; disposed with the scope unless made externally owned.</summary>
    public IRegistrationBuilder<T, SimpleActivatorData, SingleRegistrationStyle> RegisterInstance<T>(T instance) where T : class
    {
        ArgumentNullException.ThrowIfNull(instance);
        var registration = new ComponentRegistration(instance.GetType(), ActivatorKind.Instance, (_, _) => instance)
        {
            Sharing = InstanceSharing.Shared,
            DefaultServiceType = typeof(T),
        };
        return Add<T, SimpleActivatorData>(registration);
    }

    /// <summary>A type built through its public constructor of the most parameters that can all be had.</summary>
    public IRegistrationBuilder<object, ConcreteReflectionActivatorData, SingleRegistrationStyle> RegisterType(
        [DynamicallyAccessedMembers(ScopeBuilder.Built)] Type type) =>
        ReflectionActivator.Register(this, type);

    public IRegistrationBuilder<object, ConcreteReflectionActivatorData, SingleRegistrationStyle> RegisterType<
        [DynamicallyAccessedMembers(ScopeBuilder.Built)] T>() => RegisterType(typeof(T));

    /// <summary>Runs once the scope of these bindings is made.</summary>
    public void RegisterBuildCallback(Action<ILifetimeScope> callback) => BuildCallbacks.Add(callback);

    /// <summary>Answers services no binding of the scope answers, before its parents are asked.</summary>
    internal void RegisterSource(Func<Service, ComponentRegistration?> source) => Sources.Add(source);

    internal IRegistrationBuilder<TLimit, TData, SingleRegistrationStyle> Add<TLimit, TData>(ComponentRegistration registration)
    {
        Registrations.Add(registration);
        return new RegistrationBuilder<TLimit, TData, SingleRegistrationStyle>(registration);
    }

    internal void Announce(ComponentRegistration registration) => Registered?.Invoke(registration);

    public IContainer Build() => LifetimeScope.Create(null, this);
}

internal sealed class LifetimeScope : IContainer
{
    private readonly LifetimeScope? _parent;
    private readonly Dictionary<Service, ServiceEntry> _entries = [];
    private readonly List<ComponentRegistration> _registrations;
    private readonly List<Func<Service, ComponentRegistration?>> _sources;
    private readonly Dictionary<Service, ComponentRegistration?> _sourced = [];
    private readonly Dictionary<ComponentRegistration, object> _shared = new(ReferenceEqualityComparer.Instance);
    private readonly List<IDisposable> _ownedInstances = [];
    private bool _disposed;

    // Held while a single instance of this scope is built: another thread asking for it waits for the one being built.
    internal readonly object Sync = new();

    private LifetimeScope(LifetimeScope? parent, ContainerBuilder builder)
    {
        _parent = parent;
        _registrations = builder.Registrations;
        _sources = builder.Sources;
        foreach (var registration in _registrations)
        {
            if (builder.Figures is { } figures)
            {
                registration.Figures = figures;
                figures.Registrations++;
            }
            builder.Announce(registration);
            foreach (var service in registration.Services)
            {
                if (!_entries.TryGetValue(service, out var entry)) _entries[service] = entry = new ServiceEntry();
                entry.All.Add(registration);
                if (registration.PreserveDefaults) entry.FirstPreserved ??= registration;
                else entry.Default = registration;
            }
            if (registration is { Kind: ActivatorKind.Instance, Ownership: InstanceOwnership.OwnedByLifetimeScope })
                _ownedInstances.Add(new Owned(registration));
        }
        ComponentRegistry = new ComponentRegistry(_registrations, _entries);
    }

    internal static LifetimeScope Create(LifetimeScope? parent, ContainerBuilder builder)
    {
        var scope = new LifetimeScope(parent, builder);
        foreach (var callback in builder.BuildCallbacks) callback(scope);
        return scope;
    }

    public LifetimeDisposer Disposer { get; } = new();

    public ComponentRegistry ComponentRegistry { get; }

    public ILifetimeScope BeginLifetimeScope() => BeginLifetimeScope(static _ => { });

    public ILifetimeScope BeginLifetimeScope(Action<ContainerBuilder> configure)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        var builder = new ContainerBuilder();
        configure(builder);
        return Create(this, builder);
    }

    public bool TryResolveService(Service service, Parameter[] parameters, out object? instance)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        return new ResolveOperation().TryResolve(this, service, parameters, out instance);
    }

    public object ResolveService(Service service, params Parameter[] parameters) =>
        TryResolveService(service, parameters, out var instance) ? instance! : throw new ComponentNotRegisteredException(service);

    public bool IsRegisteredService(Service service)
    {
        if (Find(service) is not null) return true;
        var type = service.ServiceType;
        if (service is TypedService && (type == typeof(ILifetimeScope) || type == typeof(IComponentContext))) return true;
        if (Implicit.ElementOf(type) is not null) return true;
        return Implicit.ValueOf(type) is { } value && IsRegisteredService(service.With(value));
    }

    /// <summary>The default binding of the service here or above, and the scope that holds it.</summary>
    internal (ComponentRegistration Registration, LifetimeScope Owner)? Find(Service service)
    {
        ServiceEntry? entry = null;
        if (_entries.Count > 0 && _entries.TryGetValue(service, out entry) && entry.Default is { } own) return (own, this);
        if (_sources.Count > 0 && Sourced(service) is { } sourced) return (sourced, this);
        if (_parent?.Find(service) is { } above) return above;
        return entry?.FirstPreserved is { } preserved ? (preserved, this) : null;
    }

    /// <summary>Every binding of the service here and above, in the order they were made.</summary>
    internal List<(ComponentRegistration Registration, LifetimeScope Owner)> All(Service service)
    {
        var found = new List<(ComponentRegistration, LifetimeScope)>();
        for (var scope = this; scope is not null; scope = scope._parent)
        {
            if (scope._entries.TryGetValue(service, out var entry))
                foreach (var registration in entry.All) found.Add((registration, scope));
            if (scope._sources.Count > 0 && scope.Sourced(service) is { } sourced) found.Add((sourced, scope));
        }
        found.Sort(static (a, b) => a.Item1.Order.CompareTo(b.Item1.Order));
        return found;
    }

    private ComponentRegistration? Sourced(Service service)
    {
        lock (_sourced)
        {
            if (_sourced.TryGetValue(service, out var known)) return known;
            ComponentRegistration? found = null;
            // The latest source first, as its bindings would be.
            for (var i = _sources.Count - 1; i >= 0 && found is null; i--) found = _sources[i](service);
            return _sourced[service] = found;
        }
    }

    internal object ResolveRegistration(ComponentRegistration registration, LifetimeScope owner, Parameter[] parameters)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        return new ResolveOperation().Resolve(this, registration, owner, parameters);
    }

    internal bool TryGetShared(ComponentRegistration registration, out object? instance) => _shared.TryGetValue(registration, out instance);

    internal void Share(ComponentRegistration registration, object instance) => _shared[registration] = instance;

    internal void ThrowIfDisposed() => ObjectDisposedException.ThrowIf(_disposed, this);

    public void Dispose()
    {
        lock (Sync)
        {
            if (_disposed) return;
            _disposed = true;
        }
        Disposer.DisposeAll();
        foreach (var owned in _ownedInstances) owned.Dispose();
    }

    // A given instance the scope owns ends with it, built or not.
    private sealed class Owned(ComponentRegistration registration) : IDisposable
    {
        public void Dispose() => (registration.Activate(null!, []) as IDisposable)?.Dispose();
    }
}

/// <summary>One request and what it builds on the way: the activation handlers run once it is done, in build order.</summary>
internal sealed class ResolveOperation
{
    private const string ChainKey = "ActivatorChain";
    private readonly List<ComponentRegistration> _building = [];
    private readonly List<(Action<IComponentContext, object> Handler, IComponentContext Context, object Instance)> _activated = [];
    private int _completedUpTo;
    private int _depth;

    /// <summary>Builds or finds one binding's instance, as a request of its own.</summary>
    public object Resolve(LifetimeScope scope, ComponentRegistration registration, LifetimeScope owner, Parameter[] parameters)
    {
        object? instance = null;
        Run(() => instance = Activate(scope, registration, owner, parameters));
        return instance!;
    }

    public bool TryResolve(LifetimeScope scope, Service service, Parameter[] parameters, out object? instance)
    {
        object? resolved = null;
        var found = Run(() => TryGet(scope, service, parameters, out resolved));
        instance = resolved;
        return found;
    }

    private bool Run(Func<bool> request)
    {
        _depth++;
        bool found;
        try
        {
            found = request();
        }
        catch
        {
            // A failed request runs none of its handlers.
            _completedUpTo = _activated.Count;
            throw;
        }
        finally
        {
            _depth--;
        }
        if (_depth == 0) Complete();
        return found;
    }

    private void Run(Action request) => Run(() =>
    {
        request();
        return true;
    });

    private void Complete()
    {
        var end = _activated.Count;
        var start = _completedUpTo;
        _completedUpTo = end;
        for (var i = start; i < end; i++)
        {
            var (handler, context, instance) = _activated[i];
            handler(context, instance);
        }
    }

    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = "Collections of the bound services, which are classes and interfaces: one array code for all.")]
    private bool TryGet(LifetimeScope scope, Service service, Parameter[] parameters, out object? instance)
    {
        var type = service.ServiceType;
        if (service is TypedService && (type == typeof(ILifetimeScope) || type == typeof(IComponentContext)))
        {
            instance = scope;
            return true;
        }
        if (scope.Find(service) is var (registration, owner))
        {
            instance = Activate(scope, registration, owner, parameters);
            return true;
        }
        if (Implicit.ElementOf(type) is { } element)
        {
            var found = scope.All(service.With(element));
            // A collection of lazies or functions: one of each binding of their value, none of them built yet.
            if (found.Count == 0 && Implicit.ValueOf(element) is { } of)
            {
                var each = scope.All(service.With(of));
                var made = Array.CreateInstance(element, each.Count);
                for (var i = 0; i < each.Count; i++)
                {
                    var (one, holder) = each[i];
                    made.SetValue(Implicit.Make(element, given => scope.ResolveRegistration(one, holder, given)), i);
                }
                instance = made;
                return true;
            }
            var items = Array.CreateInstance(element, found.Count);
            for (var i = 0; i < found.Count; i++) items.SetValue(Activate(scope, found[i].Registration, found[i].Owner, parameters), i);
            instance = items;
            return true;
        }
        if (Implicit.ValueOf(type) is { } value && scope.IsRegisteredService(service.With(value)))
        {
            var asked = service.With(value);
            instance = Implicit.Make(type, given => scope.ResolveService(asked, given));
            return true;
        }
        instance = null;
        return false;
    }

    private object Activate(LifetimeScope requester, ComponentRegistration registration, LifetimeScope owner, Parameter[] parameters)
    {
        if (registration.Sharing == InstanceSharing.None) return Build(requester, registration, parameters);
        lock (owner.Sync)
        {
            owner.ThrowIfDisposed();
            if (owner.TryGetShared(registration, out var shared)) return shared!;
            var instance = Build(owner, registration, parameters);
            owner.Share(registration, instance);
            return instance;
        }
    }

    private object Build(LifetimeScope scope, ComponentRegistration registration, Parameter[] parameters)
    {
        scope.ThrowIfDisposed();
        if (_building.Contains(registration))
            throw new DependencyResolutionException(
                $"Circular dependency: {string.Join(" -> ", _building.SkipWhile(r => r != registration).Append(registration))}.");
        _building.Add(registration);
        var context = new ResolveContext(this, scope, registration);
        object instance;
        try
        {
            instance = registration.Figures is { } figures
                ? StartUpBreakdown.Activating(figures, registration.LimitType, () => registration.Activate(context, parameters))
                : registration.Activate(context, parameters);
        }
        catch (ObjectDisposedException)
        {
            throw;
        }
        catch (Exception e)
        {
            throw Propagated(registration, e);
        }
        finally
        {
            _building.RemoveAt(_building.Count - 1);
        }
        if (registration.Ownership == InstanceOwnership.OwnedByLifetimeScope && registration.Kind != ActivatorKind.Instance &&
            instance is IDisposable or IAsyncDisposable)
            scope.Disposer.Track(instance);
        if (registration.Activated is { } handlers)
            foreach (var handler in handlers) _activated.Add((handler, context, instance));
        return instance;
    }

    // One error for the whole chain of objects being built, around what failed at its end.
    private static DependencyResolutionException Propagated(ComponentRegistration registration, Exception error)
    {
        var chain = registration.ToString();
        var inner = error;
        if (error is DependencyResolutionException && error.Data[ChainKey] is string below)
        {
            chain += " -> " + below;
            inner = error.InnerException ?? error;
        }
        var result = new DependencyResolutionException($"An exception was thrown while activating {chain}.", inner);
        result.Data[ChainKey] = chain;
        return result;
    }

    private sealed class ResolveContext(ResolveOperation operation, LifetimeScope scope, ComponentRegistration building) : IComponentContext
    {
        public bool TryResolveService(Service service, Parameter[] parameters, out object? instance) =>
            operation.TryResolve(scope, service, parameters, out instance);

        public object ResolveService(Service service, params Parameter[] parameters) =>
            TryResolveService(service, parameters, out var instance) ? instance! : throw new ComponentNotRegisteredException(service, building.ToString());

        public bool IsRegisteredService(Service service) => scope.IsRegisteredService(service);
    }
}

/// <summary>What is answered without a binding of its own: collections of a service, and lazies and functions of one.</summary>
[UnconditionalSuppressMessage("AOT", "IL3050", Justification = "Only the relationship types the game's constructors take are made.")]
[UnconditionalSuppressMessage("Trimming", "IL2060", Justification = "Only the relationship types the game's constructors take are made.")]
[UnconditionalSuppressMessage("Trimming", "IL2070", Justification = "A factory delegate's own Invoke method.")]
[UnconditionalSuppressMessage("Trimming", "IL2075", Justification = "A factory delegate's own Invoke method.")]
[UnconditionalSuppressMessage("Trimming", "IL2077", Justification = "A factory delegate's own Invoke method.")]
[UnconditionalSuppressMessage("Trimming", "IL2072", Justification = "A factory of the delegate's own return type.")]
internal static class Implicit
{
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<Type, Func<Func<Parameter[], object>, object>> Makers = new();

    /// <summary>The element of a collection type a request is answered with every binding of.</summary>
    public static Type? ElementOf(Type type)
    {
        if (type.IsArray) return type.GetArrayRank() == 1 ? type.GetElementType() : null;
        if (!type.IsGenericType) return null;
        var definition = type.GetGenericTypeDefinition();
        return definition == typeof(IEnumerable<>) || definition == typeof(IReadOnlyList<>) || definition == typeof(IReadOnlyCollection<>) ||
               definition == typeof(IList<>) || definition == typeof(ICollection<>)
            ? type.GetGenericArguments()[0]
            : null;
    }

    /// <summary>What a <see cref="Lazy{T}"/>, a function or a factory delegate of no parameters returns, when the type is one.</summary>
    public static Type? ValueOf(Type type)
    {
        if (type.IsSubclassOf(typeof(MulticastDelegate)) && !type.IsGenericType && type.GetMethod("Invoke") is { } invoke &&
            invoke.GetParameters().Length == 0 && invoke.ReturnType != typeof(void)) return invoke.ReturnType;
        if (!type.IsGenericType) return null;
        var definition = type.GetGenericTypeDefinition();
        if (definition != typeof(Lazy<>) && definition != typeof(Func<>) && definition != typeof(Func<,>) && definition != typeof(Func<,,>) &&
            definition != typeof(Func<,,,>)) return null;
        var arguments = type.GetGenericArguments();
        return arguments[^1];
    }

    /// <summary>The lazy or function of <paramref name="type"/> that calls <paramref name="resolve"/> for its value.</summary>
    public static object Make(Type type, Func<Parameter[], object> resolve) => Makers.GetOrAdd(type, Maker)(resolve);

    // Made by reflection alone, the factory's constructor and call were not kept in the build compiled ahead of time,
    // and the game scene could not be built there.
    [DynamicDependency(DynamicallyAccessedMemberTypes.PublicConstructors | DynamicallyAccessedMemberTypes.PublicMethods, typeof(Factory<>))]
    private static Func<Func<Parameter[], object>, object> Maker(Type type)
    {
        if (!type.IsGenericType)
        {
            // A factory delegate of the game's own (a nested Factory()): a call of a typed method that resolves its value.
            var returned = type.GetMethod("Invoke")!.ReturnType;
            var call = typeof(Factory<>).MakeGenericType(returned).GetMethod(nameof(Factory<object>.Call))!;
            return resolve => Delegate.CreateDelegate(type, Activator.CreateInstance(call.DeclaringType!, resolve), call);
        }
        var definition = type.GetGenericTypeDefinition();
        var name = definition == typeof(Lazy<>) ? nameof(LazyOf) : "FuncOf" + (type.GetGenericArguments().Length - 1);
        var method = typeof(Implicit).GetMethod(name, BindingFlags.NonPublic | BindingFlags.Static)!.MakeGenericMethod(type.GetGenericArguments());
        return method.CreateDelegate<Func<Func<Parameter[], object>, object>>();
    }

    private sealed class Factory<T>(Func<Parameter[], object> resolve)
    {
        public T Call() => (T)resolve([]);
    }

    // Each resolves when called, as a request of its own, in the scope the owner was built in.
    private static object LazyOf<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor)] T>(Func<Parameter[], object> resolve) =>
        new Lazy<T>(() => (T)resolve([]));

    private static object FuncOf0<T>(Func<Parameter[], object> resolve) => new Func<T>(() => (T)resolve([]));

    private static object FuncOf1<TA, T>(Func<Parameter[], object> resolve) => new Func<TA, T>(a => (T)resolve([new TypedParameter(typeof(TA), a)]));

    private static object FuncOf2<TA, TB, T>(Func<Parameter[], object> resolve) =>
        new Func<TA, TB, T>((a, b) => (T)resolve([new TypedParameter(typeof(TA), a), new TypedParameter(typeof(TB), b)]));

    private static object FuncOf3<TA, TB, TC, T>(Func<Parameter[], object> resolve) =>
        new Func<TA, TB, TC, T>((a, b, c) => (T)resolve([new TypedParameter(typeof(TA), a), new TypedParameter(typeof(TB), b), new TypedParameter(typeof(TC), c)]));
}
