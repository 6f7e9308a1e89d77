using Autofac;
using Brasserio.Engine.Scenes;
using Brasserio.Features.CheatSavegames;
using Brasserio.Features.Demo;
using Brasserio.Features.Languages;
using Brasserio.Features.Panels;
using R3;

namespace Brasserio.Desktop;

public static class StartPanelOpener
{
    /// <summary>Opens the panel the first time the loading screen leaves the game scene on screen.</summary>
    public static void OpenWhenInGame(GameApplication game, StartPanel panel)
    {
        if (panel == StartPanel.None) return;
        IDisposable? subscription = null;
        subscription = game.Scenes.Events
            .Where(e => e is { Scene: SceneIndex.LoadingScreen, Loaded: false } && game.Scenes.IsLoaded(SceneIndex.Game))
            .Subscribe(_ =>
            {
                subscription?.Dispose();
                var panels = game.Scenes.ScopeOf(SceneIndex.Savegame)!.Resolve<IOpenPanelService>();
                switch (panel)
                {
                    case StartPanel.Demo: DemoPanel.Open(panels); break;
                    case StartPanel.Languages: panels.OpenPanel<LanguagesPanelView>(); break;
                    // Only development builds have it; others log that there is no such panel.
                    case StartPanel.Cheats: panels.OpenPanel<CheatSavegamesView>(); break;
                }
            });
    }
}
