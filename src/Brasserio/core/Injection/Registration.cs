using System.Diagnostics.CodeAnalysis;

namespace Brasserio.Packages.Injection;

// The type parameters the installers' builders carry; they select nothing, only keep the installers' signatures.
public sealed class ConcreteReflectionActivatorData;
public sealed class SimpleActivatorData;
public sealed class SingleRegistrationStyle;

/// <summary>Made by an activation handler: the instance just built and the context it was built in.</summary>
public interface IActivatedEventArgs<out T>
{
    IComponentContext Context { get; }
    T Instance { get; }
}

internal sealed class ActivatedEventArgs<T>(IComponentContext context, T instance) : IActivatedEventArgs<T>
{
    public IComponentContext Context { get; } = context;
    public T Instance { get; } = instance;
}

/// <summary>One binding: the services it answers, how it is built, shared and owned.</summary>
public sealed class ComponentRegistration
{
    private static long _order;
    private readonly List<Service> _services = [];
    private bool _servicesGiven;

    internal ComponentRegistration(Type limitType, ActivatorKind kind, Func<IComponentContext, Parameter[], object> activate)
    {
        LimitType = limitType;
        Kind = kind;
        Activate = activate;
        // Process-wide: a collection lists a scope's and its parents' bindings in the order they were made.
        Order = Interlocked.Increment(ref _order);
    }

    public Type LimitType { get; }
    public ActivatorKind Kind { get; internal set; }
    public InstanceSharing Sharing { get; internal set; }
    public InstanceOwnership Ownership { get; internal set; }

    /// <summary>The services it answers: the type itself unless any were named.</summary>
    public IReadOnlyList<Service> Services => _servicesGiven ? _services : [new TypedService(DefaultServiceType)];

    /// <summary>What it answers when no service is named, and what <c>AsSelf</c> names: the type bound, or a given instance's declared type.</summary>
    internal Type DefaultServiceType
    {
        get => _defaultServiceType ?? LimitType;
        init => _defaultServiceType = value;
    }

    private readonly Type? _defaultServiceType;

    internal long Order { get; }
    internal Func<IComponentContext, Parameter[], object> Activate { get; set; }
    internal bool PreserveDefaults { get; set; }
    internal List<Parameter> Parameters { get; } = [];
    internal List<Action<IComponentContext, object>>? Activated { get; private set; }
    internal StartUpBreakdown.ScopeFigures? Figures { get; set; }

    internal void AddService(Service service)
    {
        _servicesGiven = true;
        if (!_services.Contains(service)) _services.Add(service);
    }

    internal void OnActivated(Action<IComponentContext, object> handler) => (Activated ??= []).Add(handler);

    public override string ToString() => LimitType.FullName ?? LimitType.Name;
}

/// <summary>Configures one binding; each call returns the same builder.</summary>
public interface IRegistrationBuilder<TLimit, TActivatorData, TRegistrationStyle>
{
    ComponentRegistration Registration { get; }

    IRegistrationBuilder<TLimit, TActivatorData, TRegistrationStyle> As<TService>();
    IRegistrationBuilder<TLimit, TActivatorData, TRegistrationStyle> As(params Type[] services);
    IRegistrationBuilder<TLimit, TActivatorData, TRegistrationStyle> AsSelf();

    /// <summary>Every interface of the bound type but <see cref="IDisposable"/> and <see cref="IAsyncDisposable"/>.</summary>
    IRegistrationBuilder<TLimit, TActivatorData, TRegistrationStyle> AsImplementedInterfaces();

    IRegistrationBuilder<TLimit, TActivatorData, TRegistrationStyle> Keyed<TService>(object key);
    IRegistrationBuilder<TLimit, TActivatorData, TRegistrationStyle> Keyed(object key, Type service);
    IRegistrationBuilder<TLimit, TActivatorData, TRegistrationStyle> Named<TService>(string name);
    IRegistrationBuilder<TLimit, TActivatorData, TRegistrationStyle> Named(string name, Type service);
    IRegistrationBuilder<TLimit, TActivatorData, TRegistrationStyle> SingleInstance();
    IRegistrationBuilder<TLimit, TActivatorData, TRegistrationStyle> InstancePerDependency();
    IRegistrationBuilder<TLimit, TActivatorData, TRegistrationStyle> ExternallyOwned();

    /// <summary>Answers its services only where nothing else does: an earlier binding, or one of a parent scope, stays the default.</summary>
    IRegistrationBuilder<TLimit, TActivatorData, TRegistrationStyle> PreserveExistingDefaults();

    IRegistrationBuilder<TLimit, TActivatorData, TRegistrationStyle> WithParameter(Parameter parameter);
    IRegistrationBuilder<TLimit, TActivatorData, TRegistrationStyle> WithParameter(string name, object? value);

    /// <summary>Resolves the constructor's parameters marked <see cref="KeyFilterAttribute"/> under their keys.</summary>
    IRegistrationBuilder<TLimit, TActivatorData, TRegistrationStyle> WithAttributeFiltering();

    /// <summary>Runs once the request that built the instance has built all it needed.</summary>
    IRegistrationBuilder<TLimit, TActivatorData, TRegistrationStyle> OnActivated(Action<IActivatedEventArgs<TLimit>> handler);
}

internal sealed class RegistrationBuilder<TLimit, TActivatorData, TRegistrationStyle>(ComponentRegistration registration)
    : IRegistrationBuilder<TLimit, TActivatorData, TRegistrationStyle>
{
    public ComponentRegistration Registration { get; } = registration;

    public IRegistrationBuilder<TLimit, TActivatorData, TRegistrationStyle> As<TService>() => As(typeof(TService));

    public IRegistrationBuilder<TLimit, TActivatorData, TRegistrationStyle> As(params Type[] services)
    {
        foreach (var service in services) Registration.AddService(new TypedService(service));
        return this;
    }

    public IRegistrationBuilder<TLimit, TActivatorData, TRegistrationStyle> AsSelf() => As(Registration.DefaultServiceType);

    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = "The bound types' interfaces are named by the code that uses them.")]
    public IRegistrationBuilder<TLimit, TActivatorData, TRegistrationStyle> AsImplementedInterfaces()
    {
        foreach (var service in Interfaces.Of(Registration.LimitType)) Registration.AddService(new TypedService(service));
        return this;
    }

    public IRegistrationBuilder<TLimit, TActivatorData, TRegistrationStyle> Keyed<TService>(object key) => Keyed(key, typeof(TService));

    public IRegistrationBuilder<TLimit, TActivatorData, TRegistrationStyle> Keyed(object key, Type service)
    {
        Registration.AddService(new KeyedService(key, service));
        return this;
    }

    public IRegistrationBuilder<TLimit, TActivatorData, TRegistrationStyle> Named<TService>(string name) => Keyed(name, typeof(TService));

    public IRegistrationBuilder<TLimit, TActivatorData, TRegistrationStyle> Named(string name, Type service) => Keyed(name, service);

    public IRegistrationBuilder<TLimit, TActivatorData, TRegistrationStyle> SingleInstance()
    {
        Registration.Sharing = InstanceSharing.Shared;
        return this;
    }

    public IRegistrationBuilder<TLimit, TActivatorData, TRegistrationStyle> InstancePerDependency()
    {
        Registration.Sharing = InstanceSharing.None;
        return this;
    }

    public IRegistrationBuilder<TLimit, TActivatorData, TRegistrationStyle> ExternallyOwned()
    {
        Registration.Ownership = InstanceOwnership.ExternallyOwned;
        return this;
    }

    public IRegistrationBuilder<TLimit, TActivatorData, TRegistrationStyle> PreserveExistingDefaults()
    {
        Registration.PreserveDefaults = true;
        return this;
    }

    public IRegistrationBuilder<TLimit, TActivatorData, TRegistrationStyle> WithParameter(Parameter parameter)
    {
        Registration.Parameters.Add(parameter);
        return this;
    }

    public IRegistrationBuilder<TLimit, TActivatorData, TRegistrationStyle> WithParameter(string name, object? value) =>
        WithParameter(new NamedParameter(name, value));

    public IRegistrationBuilder<TLimit, TActivatorData, TRegistrationStyle> WithAttributeFiltering() => WithParameter(KeyFilterParameter.Instance);

    public IRegistrationBuilder<TLimit, TActivatorData, TRegistrationStyle> OnActivated(Action<IActivatedEventArgs<TLimit>> handler)
    {
        Registration.OnActivated((context, instance) => handler(new ActivatedEventArgs<TLimit>(context, (TLimit)instance)));
        return this;
    }
}

/// <summary>The interfaces a binding answers for <c>AsImplementedInterfaces</c>, read once a type.</summary>
internal static class Interfaces
{
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<Type, Type[]> Found = new();

    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = "The bound types' interfaces are named by the code that uses them.")]
    public static Type[] Of(Type type) => Found.GetOrAdd(type, static t =>
        t.GetInterfaces().Where(i => i != typeof(IDisposable) && i != typeof(IAsyncDisposable)).ToArray());
}
