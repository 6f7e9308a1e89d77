/*
 * Turns a type into a binding that is built by reflection. Register ties an activator to a new
 * registration, whose activation delegate is Activate. Activate tries the public constructors from
 * the longest parameter list down and asks Bind for one deferred supplier per parameter; the first
 * constructor that binds in full is invoked, and if none does it throws.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Reflection;

namespace Brasserio.Packages.Injection;

/// <summary>
/// Builds a type without a composed call (the tests' own, mostly): through the public constructor of the most parameters
/// that can all be had from what the request and the binding give, what is bound, or their defaults.
/// </summary>
internal sealed class ReflectionActivator([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicConstructors)] Type type)
{
    /// <summary>
    /// Filled by the first activation and kept in descending order of parameter count, which the
    /// tie check in Activate relies on.
    /// </summary>
    private ConstructorInfo[]? _constructors;

    /// <summary>What the binding gives (its list, which it may add to until the scope is built).</summary>
    public List<Parameter> Configured { get; set; } = [];

    internal static IRegistrationBuilder<object, ConcreteReflectionActivatorData, SingleRegistrationStyle> Register(ContainerBuilder builder,
        [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicConstructors)] Type type)
    {
        var activator = new ReflectionActivator(type);
        var registration = new ComponentRegistration(type, ActivatorKind.Reflection, activator.Activate);
        // Shares the registration's own list instead of copying it, so parameters added through
        // the builder after this call still reach Activate.
        activator.Configured = registration.Parameters;
        return builder.Add<object, ConcreteReflectionActivatorData>(registration);
    }

    public object Activate(IComponentContext context, Parameter[] parameters)
    {
        // The request's parameters go before the binding's because Bind takes the first that can
        // supply a value, so the request wins.
        Parameter[] given = Configured.Count == 0 ? parameters : [.. parameters, .. Configured];
        var constructors = _constructors ??= type.GetConstructors().OrderByDescending(c => c.GetParameters().Length).ToArray();
        if (constructors.Length == 0) throw new DependencyResolutionException($"{type.FullName} has no public constructor to build it by.");
        string? missing = null;
        for (var i = 0; i < constructors.Length; i++)
        {
            var arguments = Bind(constructors[i], context, given, out var unbound);
            if (arguments is null)
            {
                // Keeps only the first failure, the one from the longest constructor, for the
                // final message.
                missing ??= unbound;
                continue;
            }
            // The sort puts constructors of equal length side by side. If (A a) and (B b) can both
            // be bound, it throws instead of depending on the order reflection lists them in.
            if (i + 1 < constructors.Length && constructors[i + 1].GetParameters().Length == arguments.Length &&
                Bind(constructors[i + 1], context, given, out _) is not null)
                throw new DependencyResolutionException(
                    $"{type.FullName} has two constructors of {arguments.Length} parameters that can both be called: say which by a function binding.");
            var values = new object?[arguments.Length];
            // Suppliers run only once a constructor is chosen, so the resolves set up in Bind
            // build nothing for a rejected one.
            for (var j = 0; j < arguments.Length; j++) values[j] = arguments[j]();
            // Without DoNotWrapExceptions, a constructor's own exception would arrive inside a
            // TargetInvocationException.
            return constructors[i].Invoke(BindingFlags.DoNotWrapExceptions, null, values, CultureInfo.InvariantCulture);
        }
        throw new DependencyResolutionException($"None of the constructors of {type.FullName} can be called with what is bound and given: {missing}.");
    }

    /// <summary>
    /// Returns null and names the first parameter that can't be filled; a parameterless constructor
    /// gives an empty array, which counts as bound.
    /// </summary>
    private static Func<object?>[]? Bind(ConstructorInfo constructor, IComponentContext context, Parameter[] given, out string? unbound)
    {
        var parameters = constructor.GetParameters();
        var arguments = new Func<object?>[parameters.Length];
        unbound = null;
        for (var i = 0; i < parameters.Length; i++)
        {
            var parameter = parameters[i];
            var type = parameter.ParameterType;
            Func<object?>? provide = null;
            foreach (var candidate in given)
                if (candidate.CanSupplyValue(parameter, context, out provide)) break;
            if (provide is not null)
            {
                var supply = provide;
                // IsPrimitive is false for string, decimal, enums and nullable types, so their
                // values pass through unconverted.
                arguments[i] = type.IsPrimitive ? () => Converted(supply(), type) : supply;
            }
            else if (context.IsRegistered(type)) arguments[i] = () => context.Resolve(type);
            else if (parameter.HasDefaultValue) arguments[i] = () => parameter.DefaultValue;
            else
            {
                unbound = $"nothing gives or binds parameter '{type.Name} {parameter.Name}'";
                return null;
            }
        }
        return arguments;
    }

    // A primitive given as another (a long for an int) is converted to the parameter's type.
    private static object? Converted(object? value, Type type) =>
        value is not null && value.GetType() != type ? Convert.ChangeType(value, type, CultureInfo.InvariantCulture) : value;
}
