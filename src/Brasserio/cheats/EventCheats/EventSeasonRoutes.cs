using Brasserio.Features.EventSeasons;
using Brasserio.Features.EventSeasons.Persistence;
using Brasserio.Features.EventSeasons.Views;
using Brasserio.Features.Panels;
using Brasserio.Features.Transactions;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Injection;
using Brasserio.Services.StartRoutes;
using Brasserio.Services.Time;
using R3;

namespace Brasserio.Features.EventCheats;

/// <summary>
/// The season screens on a development season of the cheat panel's kind, running from two days ago, so they have a
/// season to show without a backend; the end pop-up's route moves the game's clock past that season's end.
/// </summary>
public static class EventSeasonRoutes
{
    public static readonly TimeSpan Run = TimeSpan.FromDays(26);
    public static readonly TimeSpan Started = TimeSpan.FromDays(2);

    /// <summary>Points that reach the first three milestones.</summary>
    public const int EndedSeasonPoints = 350;

    /// <summary>Points that reach the first milestone and go half way to the second.</summary>
    public const int PanelSeasonPoints = 150;

    public const int PointsPerAddition = 60;
    public static readonly TimeSpan PointsInterval = TimeSpan.FromSeconds(3);
    private const int PointsAdditions = 20;

    public static void Bind(ScopeBuilder bind)
    {
        bind.StartRoute("season", "A development season's panel with its first milestone reached (development builds).", game =>
        {
            Start(game, seen: true);
            AddPoints(game, PanelSeasonPoints);
            game.Resolve<IOpenPanelService>().OpenPanel<EventSeasonPanelView>();
        });
        // Only the start pop-up's own route lets the season greet the player; the others have seen it.
        bind.StartRoute("season-start", "A development season's start pop-up, as its first state queues it (development builds).", game => Start(game, seen: false));
        // As the pass badge's tap without the pass: the season panel, then the offer over it.
        bind.StartRoute("season-pass", "The season pass's offer over the season panel, as the pass badge's tap opens them (development builds).", game =>
        {
            Start(game, seen: true);
            AddPoints(game, PanelSeasonPoints);
            var panels = game.Resolve<IOpenPanelService>();
            panels.OpenPanel<EventSeasonPanelView>();
            Observable.TimerFrame(1 + EventSeasonPassPlacementController.OfferDelayFrames, game.Resolve<FrameProvider>())
                .Subscribe(panels, static (_, p) => p.OpenPanel<EventSeasonPassOfferPanelView>()).AddTo(game.Resolve<IDisposer>());
        });
        // Points come a moment after the start, as a mission's claim would bring them, and again and again.
        bind.StartRoute("season-points", "Season points added every few seconds, flying to the HUD's season bubble (development builds).", game =>
        {
            Start(game, seen: true);
            Observable.Interval(PointsInterval, game.Resolve<TimeProvider>()).Prepend(Unit.Default).Take(PointsAdditions)
                .Subscribe(game.Resolve<IEventSeasonPointsMediatorModel>(), static (_, p) => p.AddPointsSafe(PointsPerAddition, EconomyTransactionSource.Untracked))
                .AddTo(game.Resolve<IDisposer>());
        });
        bind.StartRoute("season-end", "A development season's end pop-up, paying what it left unclaimed: the clock moves past its end (development builds).", game =>
        {
            Start(game, seen: true);
            AddPoints(game, EndedSeasonPoints);
            // As a player who saw the season start and reached three milestones would find it: the clock then passes its
            // end, and the end pop-up follows the state's change.
            var time = game.Resolve<ITimeService>();
            var offset = time.UtcNow - game.Resolve<TimeProvider>().GetUtcNow().UtcDateTime;
            var end = game.Resolve<IEventSeasonCollectionModel>().MetaModel.EndAtUtc;
            game.Resolve<IDebugTimeService>().SetUtcOffset((offset + (end - time.UtcNow) + TimeSpan.FromMinutes(1)).TotalSeconds);
        });
    }

    // A season of its own each time: one stored by an earlier start would not be stored again.
    private static void Start(Scope game, bool seen)
    {
        var stored = game.Resolve<IEventSeasonCollectionPersistence>();
        var id = Math.Min(EventSeasonCollectionPersistence.CheatIdStart, stored.All.Select(s => s.MetaPersistence.Id).DefaultIfEmpty(0).Min() - 1);
        var start = game.Resolve<ITimeService>().UtcNow - Started;
        game.Resolve<IDebugEventSeasonCollectionModel>().SetEvent(new EventSeasonDto
        {
            Id = id, Theme = EventSeasonTheme.Default, RewardVariant = 0, AnnounceAtUtc = start - TimeSpan.FromDays(2), StartAtUtc = start, EndAtUtc = start + Run,
        });
        if (seen) game.Resolve<IEventSeasonCollectionModel>().MetaModel.SetHasSeenStartedPopup();
    }

    private static void AddPoints(Scope game, int points) => game.Resolve<IEventSeasonPointsMediatorModel>().AddPointsSafe(points, EconomyTransactionSource.Untracked);
}
