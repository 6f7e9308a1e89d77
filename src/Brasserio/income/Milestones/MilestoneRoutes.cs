using Brasserio.Features.Panels;
using Brasserio.Features.Rooms;
using Brasserio.Packages.Injection;
using Brasserio.Services.StartRoutes;

namespace Brasserio.Features.Milestones;

public static class MilestoneRoutes
{
    // What reaching a milestone does: the kitchen's first is handed to the claim, which opens its gift box.
    public static void Bind(ScopeBuilder bind) =>
        bind.StartRoute("milestone", "The gift box of the kitchen's first milestone, as reaching it opens it.", game =>
        {
            if (game.Resolve<IRoomCollectionProvider>()[AreaType.Kitchen] is IMilestoneCollectionProvider { Milestones: [var first, ..] })
                game.Resolve<IMilestoneClaimModifier>().ProcessMilestone(first);
            else game.Resolve<IOpenPanelService>().OpenPanel<MilestoneClaimPanelView>();
        });
}
