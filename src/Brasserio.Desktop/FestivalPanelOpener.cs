using Brasserio.Engine.Logging;
using Brasserio.Engine.Scenes;
using Brasserio.Features.EventFestivals;
using Brasserio.Features.EventFestivals.Views;
using Brasserio.Features.EventStates;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.Panels;
using Brasserio.Services.Backend;
using Brasserio.Packages.Injection;
using Autofac;
using R3;

namespace Brasserio.Desktop;

/// <summary>
/// The festival targets of --open, on the clock <see cref="EventPanelClock"/> moved into a festival: the feature is
/// opened for the player, the server's festival arrives with the login, and once it runs each target shows its panel as
/// play would reach it.
/// </summary>
public static class FestivalPanelOpener
{
    private const int PrizesBeforeTheReward = 3;

    public static void Open(GameApplication game, StartPanel panel)
    {
        var scope = game.Scenes.ScopeOf(SceneIndex.Game)!;
        scope.Resolve<IFeatureUnlockCollectionProvider>()[FeatureId.EventFestival].SetIsUnlocked(true);
        if (game.ProjectScope.Resolve<BackendEndpoint>().Description == "none")
        {
            game.ProjectScope.Resolve<IEngineLog>().Error("[EventFestivals] Without a backend no festival comes: --open " + panel + " needs one.");
            return;
        }
        // The festival's state ticks once a second after it is stored: the panels open once it runs.
        scope.Resolve<IEventFestivalCollectionProvider>().MetaModifier.State.Where(static state => state == EventState.Running).Take(1)
            .Subscribe(_ => Show(scope, panel));
    }

    private static void Show(Scope scope, StartPanel panel)
    {
        var panels = scope.Resolve<IOpenPanelService>();
        var run = scope.Resolve<IEventFestivalRunModifier>();
        switch (panel)
        {
            case StartPanel.Festival:
                panels.OpenPanel<EventFestivalPanelView>();
                break;
            case StartPanel.FestivalQuit:
                Win(run, 1);
                panels.OpenPanel<EventFestivalPanelView>();
                panels.OpenPanel<EventFestivalQuitPanelView>();
                break;
            case StartPanel.FestivalReward:
                Win(run, PrizesBeforeTheReward);
                run.Leave();
                break;
        }
    }

    // Started and climbed by picks: a prize of each level's boxes.
    private static void Win(IEventFestivalRunModifier run, int prizes)
    {
        if (run.State.CurrentValue == EventFestivalRunState.PreRunning) run.TryStart();
        for (var i = 0; i < prizes && run.CanPick; i++)
        {
            var box = Enumerable.Range(0, run.Boxes.Count).First(b => b != run.LeftOutBox && !run.Boxes[b].IsGameOver);
            run.Pick(box);
            run.PickPlayed();
        }
    }
}
