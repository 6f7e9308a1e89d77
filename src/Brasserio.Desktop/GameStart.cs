using Brasserio.Engine.Scenes;
using R3;

namespace Brasserio.Desktop;

public static class GameStart
{
    /// <summary>Runs <paramref name="action"/> once, the first time the loading screen leaves the game scene on screen.</summary>
    public static void WhenUp(GameApplication game, Action action)
    {
        IDisposable? subscription = null;
        subscription = game.Scenes.Events
            .Where(e => e is { Scene: SceneIndex.LoadingScreen, Loaded: false } && game.Scenes.IsLoaded(SceneIndex.Game))
            .Subscribe(_ =>
            {
                subscription?.Dispose();
                action();
            });
    }
}
