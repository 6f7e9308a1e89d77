using System.Diagnostics.CodeAnalysis;
using Brasserio.Packages.Disposers;

namespace Brasserio.Packages.Injection;

/// <summary>
/// What an installer writes its bindings into: the container's registrations with the game's lifetimes. Every
/// binding made here ties features to the building scope's disposer and enrols the scope's own
/// initializables and tickables; registrations made on <see cref="Container"/> directly get neither.
/// </summary>
public sealed class ScopeBuilder
{
    private readonly Dictionary<Type, int> _initPriorities = new();
    private readonly Dictionary<Type, int> _bindingOrder = new();
    private bool _installingLater;

    internal ScopeBuilder(ContainerBuilder container, object scopeKey)
    {
        Container = container;
        ScopeKey = scopeKey;
    }

    public ContainerBuilder Container { get; }

    // What a bound type must keep in an ahead-of-time build: a constructor is read when a request gives parameters.
    internal const DynamicallyAccessedMemberTypes Built = DynamicallyAccessedMemberTypes.PublicConstructors | DynamicallyAccessedMemberTypes.PublicProperties;

    // A key of this scope alone: resolving the lifecycle interfaces under it never reaches the parent's objects.
    internal object ScopeKey { get; }

    // Resolved as one list under this key once the scope is built, never again by a child scope.
    internal object EagerKey { get; } = new();
    internal IReadOnlyDictionary<Type, int> InitPriorities => _initPriorities;

    // The second phase's own keys: resolving the first phase's lifecycle lists and eager objects must not build it.
    internal object LaterKey { get; } = new();
    internal object LaterEagerKey { get; } = new();

    /// <summary>Whether an installer was installed for the later phase (<see cref="InstallLater"/>).</summary>
    internal bool HasLater { get; private set; }

    /// <summary>Where each implementation was first bound: ties of priority and the two phases' lists keep this order.</summary>
    internal IReadOnlyDictionary<Type, int> BindingOrder => _bindingOrder;

    /// <summary>The lifecycle types bound by the later phase's installers, with where each falls among the initializables.</summary>
    internal List<Type> LaterInitializables { get; } = [];

    /// <summary>How many bindings were made through this builder (for the start-up breakdown).</summary>
    internal int Bindings { get; private set; }

    // Builders of object, not of the bound type: over a thousand bindings are made before the first game frame, and a
    // builder typed by each would be a generic instantiation of its own for the runtime to load. An activation handler
    // casts its instance.
    /// <summary>One instance per scope, created on first request.</summary>
    public IRegistrationBuilder<object, ConcreteReflectionActivatorData, SingleRegistrationStyle> Single<[DynamicallyAccessedMembers(Built)] T>() where T : notnull =>
        Enrol(ComposedConstructors.RegisterType(Container, typeof(T)).As(typeof(T)).SingleInstance(), typeof(T));

    public IRegistrationBuilder<object, ConcreteReflectionActivatorData, SingleRegistrationStyle> Single<TService, [DynamicallyAccessedMembers(Built)] TImpl>()
        where TService : notnull where TImpl : notnull, TService =>
        Enrol(ComposedConstructors.RegisterType(Container, typeof(TImpl)).As(typeof(TService)).SingleInstance(), typeof(TImpl));

    /// <summary>One instance per scope, made by <paramref name="create"/> on first request (for constructors that take more than bindings).</summary>
    public IRegistrationBuilder<T, SimpleActivatorData, SingleRegistrationStyle> Single<T>(Func<IComponentContext, T> create) where T : notnull =>
        Enrol(Container.Register(create).As(typeof(T)).SingleInstance(), typeof(T));

    /// <summary>One instance per scope, created while the scope is built even if nobody asks for it.</summary>
    public IRegistrationBuilder<object, ConcreteReflectionActivatorData, SingleRegistrationStyle> Eager<[DynamicallyAccessedMembers(Built)] T>() where T : notnull =>
        Single<T>().Keyed(CurrentEagerKey, typeof(object));

    public IRegistrationBuilder<T, SimpleActivatorData, SingleRegistrationStyle> Eager<T>(Func<IComponentContext, T> create) where T : notnull =>
        Single(create).Keyed(CurrentEagerKey, typeof(object));

    private object CurrentEagerKey => _installingLater ? LaterEagerKey : EagerKey;

    /// <summary>A new instance for every request.</summary>
    public IRegistrationBuilder<object, ConcreteReflectionActivatorData, SingleRegistrationStyle> Transient<[DynamicallyAccessedMembers(Built)] T>() where T : notnull =>
        Enrol(ComposedConstructors.RegisterType(Container, typeof(T)).As(typeof(T)).InstancePerDependency(), typeof(T));

    public IRegistrationBuilder<object, ConcreteReflectionActivatorData, SingleRegistrationStyle> Transient<TService, [DynamicallyAccessedMembers(Built)] TImpl>()
        where TService : notnull where TImpl : notnull, TService =>
        Enrol(ComposedConstructors.RegisterType(Container, typeof(TImpl)).As(typeof(TService)).InstancePerDependency(), typeof(TImpl));

    /// <summary>A given object (a configuration, a view); the scope does not dispose it.</summary>
    public IRegistrationBuilder<T, SimpleActivatorData, SingleRegistrationStyle> Instance<T>(T instance) where T : class =>
        Enrol(Container.RegisterInstance(instance).As(typeof(T)).ExternallyOwned(), instance.GetType());

    /// <summary>
    /// <typeparamref name="T"/> on the container as it is, built by its composed call, with none of this builder's
    /// enrolment: no disposer injected, no lifecycle lists, not counted among the bindings.
    /// </summary>
    internal IRegistrationBuilder<object, ConcreteReflectionActivatorData, SingleRegistrationStyle> Unenrolled<[DynamicallyAccessedMembers(Built)] T>() where T : notnull =>
        ComposedConstructors.RegisterType(Container, typeof(T));

    /// <summary>A factory that builds a new <typeparamref name="TConcrete"/> in this scope on each call.</summary>
    public void Factory<TInterface, [DynamicallyAccessedMembers(Built)] TConcrete>() where TConcrete : notnull, TInterface
    {
        Transient<TConcrete>();
        Single<IFactory<TInterface>, CustomFactory<TInterface, TConcrete>>();
    }

    public void Factory<TA, TInterface, [DynamicallyAccessedMembers(Built)] TConcrete>() where TConcrete : notnull, TInterface
    {
        Transient<TConcrete>();
        Single<IFactory<TA, TInterface>, CustomFactory<TA, TInterface, TConcrete>>();
    }

    public void Factory<TA, TB, TInterface, [DynamicallyAccessedMembers(Built)] TConcrete>() where TConcrete : notnull, TInterface
    {
        Transient<TConcrete>();
        Single<IFactory<TA, TB, TInterface>, CustomFactory<TA, TB, TInterface, TConcrete>>();
    }

    public void Factory<TA, TB, TC, TInterface, [DynamicallyAccessedMembers(Built)] TConcrete>() where TConcrete : notnull, TInterface
    {
        Transient<TConcrete>();
        Single<IFactory<TA, TB, TC, TInterface>, CustomFactory<TA, TB, TC, TInterface, TConcrete>>();
    }

    /// <summary>Where <typeparamref name="T"/>'s initialization falls among the scope's initializables (default 0).</summary>
    public ScopeBuilder InitializeOrder<T>(int priority) where T : IInitializable
    {
        _initPriorities[typeof(T)] = priority;
        return this;
    }

    public void Install(IInstaller installer) => installer.InstallBindings(this);

    /// <summary>
    /// Installs bindings whose eager objects, initializables and tickables the scope starts only when told
    /// (<see cref="Scope.CompleteLater"/>), after the first phase; what the first phase asks for is still built on demand.
    /// </summary>
    public void InstallLater(IInstaller installer) => InstallLater(installer.InstallBindings);

    /// <summary>The same for some of an installer's bindings: a panel only a press or an ask opens, beside what the first frame draws.</summary>
    public void InstallLater(Action<ScopeBuilder> install)
    {
        var outer = _installingLater;
        _installingLater = true;
        HasLater = true;
        try
        {
            install(this);
        }
        finally
        {
            _installingLater = outer;
        }
    }

    private IRegistrationBuilder<object, ConcreteReflectionActivatorData, SingleRegistrationStyle> Enrol(
        IRegistrationBuilder<object, ConcreteReflectionActivatorData, SingleRegistrationStyle> registration, [DynamicallyAccessedMembers(Built)] Type implementation)
    {
        AheadCompiler.Enqueue(implementation);
        return Enrol<object, ConcreteReflectionActivatorData, SingleRegistrationStyle>(registration, (Type)implementation);
    }

    private IRegistrationBuilder<TLimit, TData, TStyle> Enrol<TLimit, TData, TStyle>(
        IRegistrationBuilder<TLimit, TData, TStyle> registration, Type implementation)
    {
        Bindings++;
        _bindingOrder.TryAdd(implementation, _bindingOrder.Count);
        var key = _installingLater ? LaterKey : ScopeKey;
        if (_installingLater && typeof(IInitializable).IsAssignableFrom(implementation)) LaterInitializables.Add(implementation);
        if (typeof(AbstractDisposableFeature).IsAssignableFrom(implementation))
            registration.OnActivated(e => ((AbstractDisposableFeature)(object)e.Instance!).Inject(e.Context.Resolve<IDisposer>()));
        if (typeof(IInitializable).IsAssignableFrom(implementation)) registration.Keyed(key, typeof(IInitializable));
        if (typeof(ITickable).IsAssignableFrom(implementation)) registration.Keyed(key, typeof(ITickable));
        if (typeof(ILateTickable).IsAssignableFrom(implementation)) registration.Keyed(key, typeof(ILateTickable));
        if (typeof(IFixedTickable).IsAssignableFrom(implementation)) registration.Keyed(key, typeof(IFixedTickable));
        if (typeof(ILateDisposable).IsAssignableFrom(implementation)) registration.Keyed(key, typeof(ILateDisposable));
        return registration;
    }
}
