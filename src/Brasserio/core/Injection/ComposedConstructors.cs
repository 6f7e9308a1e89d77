using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Reflection;

namespace Brasserio.Packages.Injection;

/// <summary>
/// The constructor calls of the bound types, written out ahead of time by <c>tools/Brasserio.Composition</c> into
/// <c>ComposedConstructors.Table.cs</c>. A type registered through <see cref="RegisterType"/> that has an entry is
/// built by its call, each parameter resolved as a plain request; a type without one is built by reflection.
/// </summary>
internal static partial class ComposedConstructors
{
    /// <summary>A type's constructor call; <paramref name="given"/> is null unless the request or the binding gives parameters.</summary>
    internal delegate object Construct(IComponentContext context, Given? given);

    // Keyed by name, not by type: a table of types would load every one of them, the later scopes' too, at the first
    // binding. A call is found by its index, not made a delegate of its own: making each one's cost a tenth of a second.
    private static readonly Dictionary<string, int> Table = Build();
    private static readonly Construct?[] Calls = new Construct?[Table.Count];

    // Calls composed by hand for types outside the game (the tests' own), looked in only for a type the table lacks.
    private static readonly ConcurrentDictionary<Type, Construct> ComposedByHand = new();

    internal static Construct? Find(Type type)
    {
        if (Table.TryGetValue(KeyOf(type), out var index)) return Calls[index] ??= (context, given) => Create(index, context, given);
        return ComposedByHand.IsEmpty ? null : ComposedByHand.GetValueOrDefault(type);
    }

    internal static void Compose([DynamicallyAccessedMembers(ScopeBuilder.Built)] Type type, Construct construct) => ComposedByHand[type] = construct;

    /// <summary>A type's key in the table: its full name, a generic one's arguments by their keys (no assembly versions).</summary>
    internal static string KeyOf(Type type) =>
        type.IsGenericType && !type.IsGenericTypeDefinition
            ? $"{type.GetGenericTypeDefinition().FullName}[{string.Join(",", type.GetGenericArguments().Select(KeyOf))}]"
            : type.FullName ?? type.Name;

    /// <summary>A binding of the type, built by its constructor call when it has one and by reflection otherwise.</summary>
    internal static IRegistrationBuilder<object, ConcreteReflectionActivatorData, SingleRegistrationStyle> RegisterType(ContainerBuilder builder,
        [DynamicallyAccessedMembers(ScopeBuilder.Built)] Type type)
    {
        if (Find(type) is not { } construct) return ReflectionActivator.Register(builder, type);
        var activation = new Activation(type, construct);
        var registration = new ComponentRegistration(type, ActivatorKind.Composed, activation.Activate);
        activation.Configured = registration.Parameters;
        return builder.Add<object, ConcreteReflectionActivatorData>(registration);
    }

    // The generated calls: count is the parameter count of the constructor called, which tells it among the type's.

    /// <summary>A parameter without a default.</summary>
    internal static object Next(IComponentContext context, Given? given, int count, int position, Type type) =>
        given is not null && given.TrySupply(context, count, position, type, out var value) ? value! : context.Resolve(type);

    /// <summary>
    /// A <see cref="Func{T}"/> parameter without a default: a closure that resolves <typeparamref name="T"/> in the scope
    /// the object is built in, made without reflection.
    /// </summary>
    internal static Func<T> FuncOf<T>(IComponentContext context, Given? given, int count, int position) where T : notnull
    {
        if (given is not null && given.TrySupply(context, count, position, typeof(Func<T>), out var value)) return (Func<T>)value!;
        // Nothing bound to make: the refusal names the function asked for.
        if (!context.IsRegistered(typeof(T))) return (Func<T>)context.Resolve(typeof(Func<T>));
        var scope = context.Resolve<ILifetimeScope>();
        return () => scope.Resolve<T>();
    }

    /// <summary>A <see cref="Lazy{T}"/> parameter without a default: resolved in the scope the object is built in, when first read.</summary>
    internal static Lazy<T> LazyOf<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor)] T>(IComponentContext context, Given? given, int count, int position) where T : notnull
    {
        if (given is not null && given.TrySupply(context, count, position, typeof(Lazy<T>), out var value)) return (Lazy<T>)value!;
        if (!context.IsRegistered(typeof(T))) return (Lazy<T>)context.Resolve(typeof(Lazy<T>));
        var scope = context.Resolve<ILifetimeScope>();
        return new Lazy<T>(() => scope.Resolve<T>());
    }

    /// <summary>A parameter with a default, which it takes when nothing gives it and nothing is bound for it.</summary>
    internal static object? Optional(IComponentContext context, Given? given, int count, int position, Type type, object? fallback)
    {
        if (given is not null && given.TrySupply(context, count, position, type, out var value)) return value;
        return context.TryResolve(type, out var resolved) ? resolved : fallback;
    }

    /// <summary>Whether a parameter can be had, for a type of several constructors: the longest it can fill is called.</summary>
    internal static bool Bindable(IComponentContext context, Given? given, int count, int position, Type type) =>
        (given is not null && given.Finds(context, count, position)) || context.IsRegistered(type);

    internal sealed class Activation([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicConstructors)] Type type, Construct construct)
    {
        private readonly Dictionary<int, ParameterInfo[]> _parameters = [];
        [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicConstructors)] private readonly Type _type = type;

        /// <summary>What the binding gives (its list, which it may add to until the scope is built).</summary>
        public List<Parameter> Configured { get; set; } = [];

        public object Activate(IComponentContext context, Parameter[] parameters)
        {
            if (parameters.Length == 0 && Configured.Count == 0) return construct(context, null);
            // What the request gives comes before what the binding gives.
            Parameter[] given = Configured.Count == 0 ? parameters : [.. parameters, .. Configured];
            return construct(context, new Given(given, this));
        }

        // Only a request that gives parameters asks: the parameters' names and attributes are what a given parameter matches.
        public ParameterInfo[] Parameters(int count)
        {
            lock (_parameters)
            {
                if (!_parameters.TryGetValue(count, out var found))
                    _parameters[count] = found = _type.GetConstructors().Single(c => c.GetParameters().Length == count).GetParameters();
                return found;
            }
        }
    }

    /// <summary>The parameters a request or a binding gives, matched to the constructor's: the first that can supply one gives it.</summary>
    internal sealed class Given
    {
        private readonly Parameter[] _given;
        private readonly Activation _activation;

        internal Given(Parameter[] given, Activation activation) => (_given, _activation) = (given, activation);

        public bool Finds(IComponentContext context, int count, int position) => Provider(context, count, position) is not null;

        public bool TrySupply(IComponentContext context, int count, int position, Type type, out object? value)
        {
            if (Provider(context, count, position) is not { } provide)
            {
                value = null;
                return false;
            }
            value = provide();
            // A primitive given as another (a long for an int) is converted to the parameter's type.
            if (type.IsPrimitive && value is not null && value.GetType() != type) value = Convert.ChangeType(value, type, CultureInfo.InvariantCulture);
            return true;
        }

        private Func<object?>? Provider(IComponentContext context, int count, int position)
        {
            var parameter = _activation.Parameters(count)[position];
            foreach (var given in _given)
                if (given.CanSupplyValue(parameter, context, out var provide)) return provide;
            return null;
        }
    }
}
