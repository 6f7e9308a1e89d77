using Brasserio.Engine.Scenes;
using Brasserio.Services.StartRoutes;

namespace Brasserio.Desktop;

/// <summary>The route --open names, looked up among the game's own once the game is up.</summary>
public static class StartRouteOpener
{
    /// <param name="refused">Told why, when the build has no route of that name; without it that is a fault.</param>
    public static void OpenWhenInGame(GameApplication game, string? name, StartRouteArguments? arguments = null, Action<string>? refused = null)
    {
        if (name is null) return;
        GameStart.WhenUp(game, () => OpenNow(game, name, arguments, refused));
    }

    public static void OpenWhenInGame(GameApplication game, HostOptions options, Action<string> refused) =>
        OpenWhenInGame(game, options.OpenRoute, new StartRouteArguments(options.SceneTime, options.DebugCategory), refused);

    /// <summary>Opens the route now, in a game whose game scene is up.</summary>
    public static void OpenNow(GameApplication game, string name, StartRouteArguments? arguments = null, Action<string>? refused = null)
    {
        // A route may open what the game scene builds only after its first frame.
        game.CompleteScenes();
        var scope = game.Scenes.ScopeOf(SceneIndex.Game)!;
        if (StartRoutes.Find(scope, name) is { } route) route.Open(scope, arguments ?? StartRouteArguments.None);
        else
        {
            var why = $"--open {name}: this build has no such route (--open list prints those it has).";
            if (refused is null) throw new InvalidOperationException(why);
            refused(why);
        }
    }
}
