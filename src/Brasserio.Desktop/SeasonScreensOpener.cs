using Autofac;
using Brasserio.Engine.Logging;
using Brasserio.Engine.Scenes;
using Brasserio.Features.EventSeasons;
using Brasserio.Features.EventSeasons.Persistence;
using Brasserio.Features.EventSeasons.Views;
using Brasserio.Features.Panels;
using Brasserio.Features.Transactions;
using R3;
using Brasserio.Services.Time;

namespace Brasserio.Desktop;

/// <summary>
/// The season screens' start targets. A development season of the cheat panel's kind runs from two days ago, so the
/// screens have a season to show without a backend; the end pop-up's moves the game's clock past that season's end.
/// </summary>
public static class SeasonScreensOpener
{
    public static readonly TimeSpan Run = TimeSpan.FromDays(26);
    public static readonly TimeSpan Started = TimeSpan.FromDays(2);

    /// <summary>Points that reach the first three milestones.</summary>
    public const int EndedSeasonPoints = 350;

    /// <summary>Points that reach the first milestone and go half way to the second.</summary>
    public const int PanelSeasonPoints = 150;

    public const int PointsPerAddition = 60;
    public static readonly TimeSpan PointsInterval = TimeSpan.FromSeconds(3);

    public static void Open(GameApplication game, StartPanel panel)
    {
        var scope = game.Scenes.ScopeOf(SceneIndex.Game)!;
        var time = scope.Resolve<ITimeService>();
        var season = StartDevelopmentSeason(scope, time.UtcNow);
        // Only the start pop-up's own target lets the season greet the player; the others have seen it.
        if (panel != StartPanel.SeasonStart) season.MetaPersistence.HasSeenStartedPopup.Value = true;
        var points = scope.Resolve<IEventSeasonPointsMediatorModel>();
        var panels = scope.Resolve<IOpenPanelService>();
        switch (panel)
        {
            case StartPanel.Season:
                points.AddPointsSafe(PanelSeasonPoints, EconomyTransactionSource.Untracked);
                panels.OpenPanel<EventSeasonPanelView>();
                break;
            case StartPanel.SeasonPass:
                // As the pass badge's tap without the pass: the season panel, then the offer over it.
                points.AddPointsSafe(PanelSeasonPoints, EconomyTransactionSource.Untracked);
                ((Engine.Input.IPointerHandler)scope.Resolve<EventSeasonHudWidget>().PassPlacement.OpenButton).OnPointerClick(new Engine.Input.PointerEvent(default, default, default));
                break;
            case StartPanel.SeasonPoints:
                // Points come a moment after the start, as a mission's claim would bring them, and again and again.
                Observable.Interval(PointsInterval, game.Clock).Prepend(Unit.Default).Take(20)
                    .Subscribe(points, static (_, p) => p.AddPointsSafe(PointsPerAddition, EconomyTransactionSource.Untracked));
                break;
            case StartPanel.SeasonEnd:
                EndSeason(game, scope, time, season);
                break;
        }
    }

    // A season of its own each time: one stored by an earlier start would not be stored again.
    private static IEventSeasonPersistence StartDevelopmentSeason(Packages.Injection.Scope scope, DateTime now)
    {
        var stored = scope.Resolve<IEventSeasonCollectionPersistence>();
        var id = Math.Min(EventSeasonCollectionPersistence.CheatIdStart, stored.All.Select(s => s.MetaPersistence.Id).DefaultIfEmpty(0).Min() - 1);
        var start = now - Started;
        scope.Resolve<IDebugEventSeasonCollectionModel>().SetEvent(new EventSeasonDto
        {
            Id = id, Theme = EventSeasonTheme.Default, RewardVariant = 0, AnnounceAtUtc = start - TimeSpan.FromDays(2), StartAtUtc = start, EndAtUtc = start + Run,
        });
        return stored.Current.CurrentValue;
    }

    // As a player who saw the season start and reached three milestones would find it: the clock then passes its end,
    // and the end pop-up follows the state's change.
    private static void EndSeason(GameApplication game, Packages.Injection.Scope scope, ITimeService time, IEventSeasonPersistence season)
    {
        scope.Resolve<IEventSeasonPointsMediatorModel>().AddPointsSafe(EndedSeasonPoints, EconomyTransactionSource.Untracked);
        if (scope.Container.ResolveOptional<IDebugTimeService>() is not { } clock)
        {
            game.ProjectScope.Resolve<IEngineLog>().Error("[EventSeasons] Only development builds can move the clock past the season's end.");
            return;
        }
        var offset = time.UtcNow - game.Clock.GetUtcNow().UtcDateTime;
        clock.SetUtcOffset((offset + (season.MetaPersistence.EndAtUtc - time.UtcNow) + TimeSpan.FromMinutes(1)).TotalSeconds);
    }
}
