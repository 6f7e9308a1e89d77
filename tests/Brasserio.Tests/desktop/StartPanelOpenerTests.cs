/*
 * Boots a game on a virtual clock for each start panel and checks that the panel's view is visible
 * once play has begun. The request goes to StartPanelOpener before the first frame, so the opener
 * has to hold it through loading. The pump then drives frames by hand until the game scene stands
 * without the loading screen, and the views are resolved from the scene scope that owns them.
 */
using Brasserio.Features.AreaManagement;
using Autofac;
using Brasserio.Desktop;
using Brasserio.Engine;
using Brasserio.Engine.Scenes;
using Brasserio.Features.Cards;
using Brasserio.Features.Demo;
using Brasserio.Features.Languages;
using Brasserio.Features.Preregistration;
using Brasserio.Features.Settings;
using Brasserio.Features.Panels;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Desktop;

public class StartPanelOpenerTests
{
    [Theory]
    [InlineData(StartPanel.Demo)]
    [InlineData(StartPanel.Languages)]
    [InlineData(StartPanel.Cards)]
    [InlineData(StartPanel.Card)]
    [InlineData(StartPanel.Kitchen)]
    [InlineData(StartPanel.Table)]
    [InlineData(StartPanel.Settings)]
    [InlineData(StartPanel.Preregistration)]
    public void The_panel_asked_for_opens_once_the_loading_screen_has_gone(StartPanel panel)
    {
        var clock = new VirtualTimeProvider();
        using var game = TestGames.Create(clock);
        var pump = new ManualFramePump(game, clock);
        StartPanelOpener.OpenWhenInGame(game, panel);

        // Capped at 600 steps, so a game that never finishes loading makes the test fail further
        // down instead of hanging it.
        for (var i = 0; i < 600 && !(game.Scenes.IsLoaded(SceneIndex.Game) && !game.Scenes.IsLoaded(SceneIndex.LoadingScreen)); i++) pump.Step();
        pump.Step(30);

        var savegame = game.Scenes.ScopeOf(SceneIndex.Savegame)!;
        var scene = game.Scenes.ScopeOf(SceneIndex.Game)!;
        // Kitchen and Table share one view, so this doesn't tell them apart. Card falls to the
        // last arm and needs two views visible, the inventory and the detail.
        IPanelView[] views = panel switch
        {
            StartPanel.Demo => [savegame.Resolve<DemoPanelView>()],
            StartPanel.Languages => [savegame.Resolve<LanguagesPanelView>()],
            StartPanel.Cards => [scene.Resolve<CardsInventoryPanelView>()],
            StartPanel.Kitchen or StartPanel.Table => [scene.Resolve<AreaManagementPanelView>()],
            StartPanel.Settings => [scene.Resolve<SettingsPanelView>()],
            StartPanel.Preregistration => [scene.Resolve<PreregistrationPanelView>()],
            _ => [scene.Resolve<CardsInventoryPanelView>(), scene.Resolve<DetailCardPanelView>()],
        };
        Assert.All(views, view => Assert.True(view.Visible));
    }
}
