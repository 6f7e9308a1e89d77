using System.Collections.Concurrent;
using System.Reflection;

namespace Brasserio.Packages.Injection;

/// <summary>
/// Plain constructor calls for the types bound through <see cref="ScopeBuilder"/>. Left to itself, Autofac compiles an
/// expression for every constructor of every type bound by reflection as a scope is built, whether or not anything
/// asks for it: about two thousand compilations and as many optimised JIT runs before the first game frame, for objects
/// most of which are built once. Autofac looks the invoker up in a process-wide cache first, so we put ours there.
/// </summary>
internal static class ConstructorInvokers
{
    // Autofac's own cache of constructor invokers. Not public: should a later Autofac keep it elsewhere this stays
    // null and Autofac compiles its invokers as before, slower but the same.
    private static readonly ConcurrentDictionary<ConstructorInfo, Func<object?[], object>>? Cache = FindCache();

    /// <summary>Whether Autofac builds through this constructor with our call.</summary>
    internal static bool Holds(ConstructorInfo constructor) => Cache?.ContainsKey(constructor) == true;

    public static void Seed(Type type)
    {
        if (Cache is null) return;
        foreach (var constructor in type.GetConstructors())
            if (!Cache.ContainsKey(constructor)) Cache.TryAdd(constructor, new Invoker(constructor).Invoke);
    }

    private static ConcurrentDictionary<ConstructorInfo, Func<object?[], object>>? FindCache()
    {
        var caches = typeof(Autofac.Core.ReflectionCacheSet)
            .GetProperty("Internal", BindingFlags.Instance | BindingFlags.NonPublic)?.GetValue(Autofac.Core.ReflectionCacheSet.Shared);
        return caches?.GetType().GetProperty("ConstructorBinderFactory")?.GetValue(caches)
            as ConcurrentDictionary<ConstructorInfo, Func<object?[], object>>;
    }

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
