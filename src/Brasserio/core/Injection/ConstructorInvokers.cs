using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Brasserio.Packages.Injection;

/// <summary>
/// Plain constructor calls for the types bound through <see cref="ScopeBuilder"/>. Left to itself, Autofac compiles an
/// expression for every constructor of every type bound by reflection as a scope is built, whether or not anything
/// asks for it: about two thousand compilations and as many optimised JIT runs before the first game frame, for objects
/// most of which are built once. Autofac looks the invoker up in a process-wide cache first, so we put ours there.
/// Beside it, Autofac searches every bound type's constructors and properties for its service-key attribute, most of a
/// tenth of a second of the start; the game's own types never carry it and are answered in its cache without the search.
/// </summary>
internal static class ConstructorInvokers
{
    // Autofac's own caches. Not public: should a later Autofac keep them elsewhere these stay null and Autofac
    // compiles its invokers and searches for the attribute as before, slower but the same.
    private static readonly object? Caches = typeof(Autofac.Core.ReflectionCacheSet)
        .GetProperty("Internal", BindingFlags.Instance | BindingFlags.NonPublic)?.GetValue(Autofac.Core.ReflectionCacheSet.Shared);
    [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicProperties)]
    private static readonly Type? CachesType = Type.GetType("Autofac.Core.InternalReflectionCaches, Autofac");
    private static readonly ConcurrentDictionary<ConstructorInfo, Func<object?[], object>>? Cache =
        FindCache<ConcurrentDictionary<ConstructorInfo, Func<object?[], object>>>("ConstructorBinderFactory");
    private static readonly ConcurrentDictionary<Type, bool>? ServiceKeyUse = FindCache<ConcurrentDictionary<Type, bool>>("ServiceKeyUsageByType");

    /// <summary>Whether Autofac builds through this constructor with our call.</summary>
    internal static bool Holds(ConstructorInfo constructor) => Cache?.ContainsKey(constructor) == true;

    /// <summary>Whether Autofac's cache of the attribute's use was found, so the game's own types skip its search.</summary>
    internal static bool AnswersServiceKeyUse => ServiceKeyUse is not null;

    public static void Seed([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicConstructors)] Type type)
    {
        if (Cache is not null)
            foreach (var constructor in type.GetConstructors())
                if (!Cache.ContainsKey(constructor)) Cache.TryAdd(constructor, new Invoker(constructor).Invoke);
        if (ServiceKeyUse is not null && DeclaredWithoutServiceKeys(type)) ServiceKeyUse.TryAdd(type, false);
    }

    // The attribute sits on a constructor parameter or a property, declared by the type or a base type. The game's
    // assembly never names it (a test reads the assembly's references to hold that), nor does the runtime's own
    // library; a type with a part declared anywhere else is left to Autofac's search.
    internal static bool DeclaredWithoutServiceKeys(Type type)
    {
        for (var declaring = type; declaring is not null; declaring = declaring.BaseType)
            if (declaring.Assembly != typeof(ConstructorInvokers).Assembly && declaring.Assembly != typeof(object).Assembly) return false;
        return true;
    }

    private static T? FindCache<T>(string name) where T : class => Caches is null ? null : CachesType?.GetProperty(name)?.GetValue(Caches) as T;

    private sealed class Invoker(ConstructorInfo constructor)
    {
        // Per parameter, its type where it is primitive: Autofac converts a primitive argument (a long given by name
        // for an int), which reflection would refuse.
        private Type?[]? _primitives;

        public object Invoke(object?[] arguments)
        {
            var primitives = _primitives ??= constructor.GetParameters().Select(p => p.ParameterType.IsPrimitive ? p.ParameterType : null).ToArray();
            for (var i = 0; i < primitives.Length; i++)
                if (primitives[i] is { } type && arguments[i] is { } value && value.GetType() != type)
                    arguments[i] = Convert.ChangeType(value, type);
            // Unwrapped, as a compiled call throws it.
            return constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, arguments, null);
        }
    }
}
