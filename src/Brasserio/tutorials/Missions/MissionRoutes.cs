using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.Missions.Views;
using Brasserio.Features.Panels;
using Brasserio.Packages.Injection;
using Brasserio.Services.StartRoutes;

namespace Brasserio.Features.Missions;

/// <summary>
/// The missions as the end of the start tutorial unlocks them, then a mission met through the missions' debug seam: it
/// completes, and the selection queues its pop-up a frame later (which waits while the mission panel is open); a claim
/// straight away moves the next one up instead.
/// </summary>
public static class MissionRoutes
{
    public static void Bind(ScopeBuilder bind)
    {
        bind.StartRoute("missions", "The mission panel, as the HUD's mission button opens it, with the first of its missions completed.", game =>
        {
            Unlock(game);
            game.Resolve<IOpenPanelService>().OpenPanel<MissionPanelView>();
            CompleteFirst(game);
        });
        bind.StartRoute("mission-popup", "The first active mission completed, so its pop-up opens; closing it claims the reward.", game =>
        {
            Unlock(game);
            CompleteFirst(game);
        });
        bind.StartRoute("mission-bubble", "The first active mission claimed, so the next moves up and the HUD's mission button announces it.", game =>
        {
            Unlock(game);
            if (CompleteFirst(game)) game.Resolve<IMissionSelectionModifier>().Claim();
        });
        bind.StartRoute("star-mission", "The first star mission completed, so its pop-up opens; closing it claims the reward.", game =>
        {
            if (game.Resolve<IStarMissionCollectionProvider>().Missions is [var first, ..]) ((IDebugMissionModifier)first).CompleteNow();
        });
    }

    private static void Unlock(Scope game) => game.Resolve<IFeatureUnlockCollectionProvider>()[FeatureId.Missions].Unlock();

    private static bool CompleteFirst(Scope game)
    {
        if (!game.Resolve<IMissionSelectionModifier>().TryGetActiveMission(0, out var first)) return false;
        ((IDebugMissionModifier)first!).CompleteNow();
        return true;
    }
}
