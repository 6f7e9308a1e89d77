using System.Reflection;

namespace Brasserio.Packages.Injection;

/// <summary>What a request asks for: a type, or a type under a key.</summary>
public abstract record Service(Type ServiceType)
{
    /// <summary>The same request for another type (a collection's element, a lazy's value), keyed alike.</summary>
    internal abstract Service With(Type type);
}

public sealed record TypedService(Type ServiceType) : Service(ServiceType)
{
    internal override Service With(Type type) => new TypedService(type);
    public override string ToString() => ServiceType.FullName ?? ServiceType.Name;
}

public sealed record KeyedService(object ServiceKey, Type ServiceType) : Service(ServiceType)
{
    internal override Service With(Type type) => new KeyedService(ServiceKey, type);
    public override string ToString() => $"{ServiceKey} ({ServiceType.FullName ?? ServiceType.Name})";
}

public enum InstanceSharing { None, Shared }

public enum InstanceOwnership { OwnedByLifetimeScope, ExternallyOwned }

/// <summary>How a registration makes its instance, for the tests that hold the game's bound types to their composed calls.</summary>
public enum ActivatorKind { Reflection, Composed, Delegate, Instance }

/// <summary>A request that could not be met: nothing bound, a constructor that threw, a cycle.</summary>
public class DependencyResolutionException : Exception
{
    public DependencyResolutionException(string message) : base(message) { }
    public DependencyResolutionException(string message, Exception? inner) : base(message, inner) { }
}

/// <summary>Nothing is bound for the service asked.</summary>
public sealed class ComponentNotRegisteredException(Service service, string? requester = null) : DependencyResolutionException(
    $"The requested service '{service}' has not been registered" + (requester is null ? "" : $" (asked for by {requester})") +
    ". Bind it, or ask with IsRegistered(), ResolveOptional() or TryResolve() where it is optional.")
{
    public Service Service { get; } = service;
}

/// <summary>Takes the key its parameter's service is resolved under, on a registration made with <c>WithAttributeFiltering</c>.</summary>
[AttributeUsage(AttributeTargets.Parameter)]
public sealed class KeyFilterAttribute(object key) : Attribute
{
    public object Key { get; } = key;
}

/// <summary>A value given to a constructor parameter, by a request or by the binding.</summary>
public abstract class Parameter
{
    public abstract bool CanSupplyValue(ParameterInfo pi, IComponentContext context, out Func<object?>? valueProvider);
}

public abstract class ConstantParameter(object? value, Predicate<ParameterInfo> matches) : Parameter
{
    public object? Value { get; } = value;

    public override bool CanSupplyValue(ParameterInfo pi, IComponentContext context, out Func<object?>? valueProvider)
    {
        valueProvider = matches(pi) ? () => Value : null;
        return valueProvider is not null;
    }
}

public sealed class NamedParameter(string name, object? value) : ConstantParameter(value, pi => pi.Name == name)
{
    public string Name { get; } = name;
}

public sealed class PositionalParameter(int position, object? value) : ConstantParameter(value, pi => pi.Position == position)
{
    public int Position { get; } = position;
}

public sealed class TypedParameter(Type type, object? value) : ConstantParameter(value, pi => pi.ParameterType == type)
{
    public Type Type { get; } = type;

    public static TypedParameter From<T>(T value) => new(typeof(T), value);
}

public sealed class ResolvedParameter(Func<ParameterInfo, IComponentContext, bool> predicate, Func<ParameterInfo, IComponentContext, object?> valueAccessor)
    : Parameter
{
    public override bool CanSupplyValue(ParameterInfo pi, IComponentContext context, out Func<object?>? valueProvider)
    {
        valueProvider = predicate(pi, context) ? () => valueAccessor(pi, context) : null;
        return valueProvider is not null;
    }
}

/// <summary>Resolves a parameter marked <see cref="KeyFilterAttribute"/> under its key.</summary>
internal sealed class KeyFilterParameter : Parameter
{
    public static readonly KeyFilterParameter Instance = new();

    public override bool CanSupplyValue(ParameterInfo pi, IComponentContext context, out Func<object?>? valueProvider)
    {
        valueProvider = null;
        if (pi.GetCustomAttribute<KeyFilterAttribute>() is not { } filter) return false;
        var service = new KeyedService(filter.Key, pi.ParameterType);
        if (!context.IsRegisteredService(service)) return false;
        valueProvider = () => context.ResolveService(service);
        return true;
    }
}
