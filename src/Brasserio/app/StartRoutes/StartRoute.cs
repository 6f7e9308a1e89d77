using Brasserio.Packages.Injection;

namespace Brasserio.Services.StartRoutes;

/// <summary>A route whose opening is one call, written where the feature binds it.</summary>
public sealed class StartRoute(string name, string description, Action<Scope, StartRouteArguments> open) : IStartRoute
{
    public StartRoute(string name, string description, Action<Scope> open) : this(name, description, (game, _) => open(game))
    {
    }

    public string Name { get; } = name;

    public string Description { get; } = description;

    public void Open(Scope game, StartRouteArguments arguments) => open(game, arguments);
}
