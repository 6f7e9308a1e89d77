using Brasserio.Engine.Scenes;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Services.StartRoutes;

/// <summary>The routes a game scope knows, by name.</summary>
public static class StartRoutes
{
    /// <summary>Every route of the game scope and the scopes above it, by name; two of one name are a fault of the build.</summary>
    public static IReadOnlyList<IStartRoute> All(Scope game)
    {
        var routes = game.Resolve<IEnumerable<IStartRoute>>().OrderBy(r => r.Name, StringComparer.Ordinal).ToList();
        for (var i = 1; i < routes.Count; i++)
            if (routes[i].Name == routes[i - 1].Name) throw new InvalidOperationException($"Two start routes are named \"{routes[i].Name}\".");
        return routes;
    }

    public static IStartRoute? Find(Scope game, string name) => All(game).FirstOrDefault(r => r.Name == name);

    /// <summary>
    /// Runs <paramref name="action"/> on the game scope once, the next time the loading screen leaves a game scene on
    /// screen: at the start, or after a route's restaurant switch.
    /// </summary>
    public static void WhenGameUp(SceneHost scenes, Action<Scope> action)
    {
        IDisposable? subscription = null;
        subscription = scenes.Events
            .Where(e => e is { Scene: SceneIndex.LoadingScreen, Loaded: false } && scenes.IsLoaded(SceneIndex.Game))
            .Subscribe(_ =>
            {
                subscription?.Dispose();
                // A route may open what the game scene builds only after its first frame.
                scenes.CompleteLaterPhases();
                action(scenes.ScopeOf(SceneIndex.Game)!);
            });
    }

    /// <summary>The same, from inside a game scope that is about to go (a switch it asked for).</summary>
    public static void WhenGameUpAgain(Scope game, Action<Scope> action) => WhenGameUp(game.Resolve<SceneHost>(), action);
}
