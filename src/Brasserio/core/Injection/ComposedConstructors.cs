using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Reflection;
using Autofac;
using Autofac.Builder;
using Autofac.Core;
using Autofac.Core.Activators.Delegate;

namespace Brasserio.Packages.Injection;

/// <summary>
/// The constructor calls of the bound types, written out ahead of time by <c>tools/Brasserio.Composition</c> into
/// <c>ComposedConstructors.Table.cs</c>. A type registered through <see cref="RegisterType"/> that has an entry is
/// built by its call, each parameter resolved as a plain request: Autofac finds no constructors, binds no parameters
/// and compiles no invoker for it. A type without one is built by Autofac's reflection as before.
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

    /// <summary>
    /// As Autofac's <c>RegisterType(Type)</c>, with the same builder to configure, but registered with the type's
    /// constructor call when it has one and the registration asks for nothing only reflection can give.
    /// </summary>
    internal static IRegistrationBuilder<object, ConcreteReflectionActivatorData, SingleRegistrationStyle> RegisterType(ContainerBuilder builder, [DynamicallyAccessedMembers(ScopeBuilder.Built)] Type type)
    {
        var registration = RegistrationBuilder.ForType(type);
        var finder = registration.ActivatorData.ConstructorFinder;
        var selector = registration.ActivatorData.ConstructorSelector;
        registration.RegistrationData.DeferredCallback = builder.RegisterCallback(registry =>
        {
            var data = registration.ActivatorData;
            // Another constructor finder or selector, or properties to set, are reflection's to honour.
            if (Find(type) is not { } construct || data.ConstructorFinder != finder || data.ConstructorSelector != selector || data.ConfiguredProperties.Count > 0)
            {
                RegistrationBuilder.RegisterSingleComponent(registry, registration);
                return;
            }
            var activator = new DelegateActivator(type, new Activation(type, construct, data.ConfiguredParameters.ToArray()).Activate);
            var component = RegistrationBuilder.CreateRegistration(registration.RegistrationStyle.Id, registration.RegistrationData, activator,
                registration.ResolvePipeline, registration.RegistrationData.Services.ToArray(), registration.RegistrationStyle.Target);
            registry.Register(component, registration.RegistrationStyle.PreserveDefaults);
            var registered = new ComponentRegisteredEventArgs(registry, component);
            foreach (var handler in registration.RegistrationStyle.RegisteredHandlers) handler(registry, registered);
        });
        return registration;
    }

    // The generated calls: count is the parameter count of the constructor called, which tells it among the type's.

    /// <summary>A parameter without a default.</summary>
    internal static object Next(IComponentContext context, Given? given, int count, int position, Type type) =>
        given is not null && given.TrySupply(context, count, position, type, out var value) ? value! : context.Resolve(type);

    /// <summary>
    /// A <see cref="Func{T}"/> parameter without a default: a closure that resolves <typeparamref name="T"/> in the scope
    /// the object is built in, as Autofac's own does, which compiles an expression for each <typeparamref name="T"/>
    /// (two or three optimised JIT runs at its first request, about fifty of them before the first game frame).
    /// </summary>
    internal static Func<T> FuncOf<T>(IComponentContext context, Given? given, int count, int position) where T : notnull
    {
        if (given is not null && given.TrySupply(context, count, position, typeof(Func<T>), out var value)) return (Func<T>)value!;
        // Nothing bound to make: Autofac's refusal, as before.
        if (!context.IsRegistered(typeof(T))) return (Func<T>)context.Resolve(typeof(Func<T>));
        var scope = context.Resolve<ILifetimeScope>();
        return () => scope.Resolve<T>();
    }

    /// <summary>A parameter with a default, which it takes when nothing gives it and nothing is bound for it.</summary>
    internal static object? Optional(IComponentContext context, Given? given, int count, int position, Type type, object? fallback)
    {
        if (given is not null && given.TrySupply(context, count, position, type, out var value)) return value;
        return context.TryResolve(type, out var resolved) ? resolved : fallback;
    }

    /// <summary>Whether a parameter can be had, for a type of several constructors: Autofac calls the longest it can fill.</summary>
    internal static bool Bindable(IComponentContext context, Given? given, int count, int position, Type type) =>
        (given is not null && given.Finds(context, count, position)) || context.IsRegistered(type);

    internal sealed class Activation([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicConstructors)] Type type, Construct construct, Parameter[] configured)
    {
        private readonly Dictionary<int, ParameterInfo[]> _parameters = [];
        [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicConstructors)] private readonly Type _type = type;

        public object Activate(IComponentContext context, IEnumerable<Parameter> parameters)
        {
            var any = parameters.Any();
            if (!any && configured.Length == 0) return construct(context, null);
            // What the request gives comes before what the binding gives, as Autofac orders them.
            var given = any ? (configured.Length == 0 ? parameters.ToArray() : parameters.Concat(configured).ToArray()) : configured;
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

    /// <summary>The parameters a request or a binding gives, matched to the constructor's as Autofac matches them.</summary>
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
            // A primitive given as another (a long for an int) is converted, as Autofac's own binding does.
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
