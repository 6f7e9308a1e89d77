using Brasserio.Engine;
using Brasserio.Engine.Scenes;
using Brasserio.Packages.Injection;
using Brasserio.Services.HostRun;
using Brasserio.Services.ClientVersion;
using Brasserio.Services.SceneManagement;

namespace Brasserio.Desktop;

/// <summary>
/// The loading screen the window shows before the game is built, and over the first scene after, until the game's own
/// loading screen takes over: the first scene's picture would otherwise flash between the two. A first start's consent
/// prompt, which waits for the player, is never covered.
/// </summary>
public sealed class StartLoadingScreen
{
    // Before the game exists there is no player to name in the version line.
    private readonly LoadingScreenView _bare = new(new LoadingScreenModel(), "");
    private LoadingScreenView? _game;
    private bool _over;

    /// <summary>Before the game is built.</summary>
    public void Draw(IDrawContext draw) => _bare.Draw(draw);

    /// <summary>Draws over the game's frame while the game has not shown its own loading screen or asked the player anything.</summary>
    /// <returns>Whether it drew; once it has not, it never draws again.</returns>
    public bool DrawOver(GameApplication game, IDrawContext draw)
    {
        if (_over) return false;
        if (game.Scenes.IsLoaded(SceneIndex.LoadingScreen) || game.Scenes.IsLoaded(SceneIndex.Game) || PromptShows(game))
        {
            _over = true;
            return false;
        }
        var project = game.ProjectScope;
        (_game ??= new LoadingScreenView(project.Resolve<LoadingScreenModel>(), VersionLine.Of(project.Resolve<IClientVersionService>()))).Draw(draw);
        return true;
    }

    private static bool PromptShows(GameApplication game) => ConsentPrompts.IsShown(game);
}
