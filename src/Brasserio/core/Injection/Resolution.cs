/*
 * Wraps a type, or a key and a type, in a TypedService or KeyedService and hands it to the
 * IComponentContext, which does the finding and building. The Resolve forms go through
 * ResolveService, the optional and Try forms through TryResolveService, whose false becomes null
 * or false, and the IsRegistered forms only ask IsRegisteredService. No state is kept here between
 * calls.
 */
using System.Diagnostics.CodeAnalysis;

namespace Brasserio.Packages.Injection;

/// <summary>The typed ways of asking a scope or a context for its objects.</summary>
public static class ResolutionExtensions
{
    public static T Resolve<T>(this IComponentContext context) where T : notnull => (T)context.ResolveService(new TypedService(typeof(T)), []);

    public static T Resolve<T>(this IComponentContext context, params Parameter[] parameters) where T : notnull =>
        (T)context.ResolveService(new TypedService(typeof(T)), parameters);

    /// <summary>
    /// An array binds to the params overload above; a List or a LINQ query lands here and is
    /// enumerated once, before the request starts. A null sequence throws in ToArray.
    /// </summary>
    public static T Resolve<T>(this IComponentContext context, IEnumerable<Parameter> parameters) where T : notnull =>
        (T)context.ResolveService(new TypedService(typeof(T)), parameters.ToArray());

    public static object Resolve(this IComponentContext context, Type type) => context.ResolveService(new TypedService(type), []);

    public static object Resolve(this IComponentContext context, Type type, params Parameter[] parameters) =>
        context.ResolveService(new TypedService(type), parameters);

    public static object Resolve(this IComponentContext context, Type type, IEnumerable<Parameter> parameters) =>
        context.ResolveService(new TypedService(type), parameters.ToArray());

    /// <summary>
    /// The key is compared by its own Equals, so a plain object such as a scope's ScopeKey matches
    /// only itself. T may be a collection: Scope asks for IEnumerable&lt;ILateDisposable&gt; this
    /// way.
    /// </summary>
    public static T ResolveKeyed<T>(this IComponentContext context, object key) where T : notnull =>
        (T)context.ResolveService(new KeyedService(key, typeof(T)), []);

    public static T ResolveKeyed<T>(this IComponentContext context, object key, params Parameter[] parameters) where T : notnull =>
        (T)context.ResolveService(new KeyedService(key, typeof(T)), parameters);

    public static object ResolveKeyed(this IComponentContext context, object key, Type type) => context.ResolveService(new KeyedService(key, type), []);

    /// <summary>
    /// A name is just a string key: ResolveNamed&lt;T&gt;("a") and ResolveKeyed&lt;T&gt;("a") make
    /// equal requests.
    /// </summary>
    public static T ResolveNamed<T>(this IComponentContext context, string name) where T : notnull => context.ResolveKeyed<T>(name);

    /// <summary>
    /// The class constraint lets null mean "not found"; Scope.StartTicking relies on that to throw
    /// its own error when no IDispatcher is bound.
    /// </summary>
    public static T? ResolveOptional<T>(this IComponentContext context) where T : class =>
        context.TryResolveService(new TypedService(typeof(T)), [], out var instance) ? (T?)instance : null;

    public static object? ResolveOptional(this IComponentContext context, Type type) =>
        context.TryResolveService(new TypedService(type), [], out var instance) ? instance : null;

    public static T? ResolveOptionalKeyed<T>(this IComponentContext context, object key) where T : class =>
        context.TryResolveService(new KeyedService(key, typeof(T)), [], out var instance) ? (T?)instance : null;

    public static bool TryResolve<T>(this IComponentContext context, [MaybeNullWhen(false)] out T instance) where T : class
    {
        // An out argument must have exactly its parameter's type, so the object lands in a local
        // before the cast to T.
        var found = context.TryResolveService(new TypedService(typeof(T)), [], out var resolved);
        instance = found ? (T)resolved! : null;
        return found;
    }

    public static bool TryResolve(this IComponentContext context, Type type, [NotNullWhen(true)] out object? instance) =>
        context.TryResolveService(new TypedService(type), [], out instance);

    public static bool IsRegistered<T>(this IComponentContext context) => context.IsRegisteredService(new TypedService(typeof(T)));

    public static bool IsRegistered(this IComponentContext context, Type type) => context.IsRegisteredService(new TypedService(type));

    /// <summary>
    /// A KeyedService never equals a TypedService, even for the same type, so this asks a different
    /// question from IsRegistered&lt;T&gt;.
    /// </summary>
    public static bool IsRegisteredWithKey<T>(this IComponentContext context, object key) => context.IsRegisteredService(new KeyedService(key, typeof(T)));

    public static bool IsRegisteredWithKey(this IComponentContext context, object key, Type type) => context.IsRegisteredService(new KeyedService(key, type));
}
