using System.Diagnostics.CodeAnalysis;
using Brasserio.Packages.Injection;

namespace Brasserio.Services.StartRoutes;

public static class StartRouteBindings
{
    /// <summary>Binds a route of the building scope; the routes of every scope up to the game's are found together.</summary>
    public static void StartRoute(this ScopeBuilder bind, string name, string description, Action<Scope> open) =>
        bind.Instance<IStartRoute>(new StartRoute(name, description, open));

    public static void StartRoute(this ScopeBuilder bind, string name, string description, Action<Scope, StartRouteArguments> open) =>
        bind.Instance<IStartRoute>(new StartRoute(name, description, open));

    /// <summary>Binds a route with a class of its own, built by the scope.</summary>
    public static void StartRoute<[DynamicallyAccessedMembers(ScopeBuilder.Built)] T>(this ScopeBuilder bind) where T : IStartRoute => bind.Single<IStartRoute, T>();
}
