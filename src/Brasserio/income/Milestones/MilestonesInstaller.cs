/*
 * Registers the factories for single milestones and for an area's collection, then the claim
 * model, its panel and the start route. The claim model is one shared instance, so milestones
 * handed in anywhere wait in the same list that the panel's claim pays.
 */
using Brasserio.Services.StartRoutes;
using Brasserio.Features.Components;
using Brasserio.Features.Milestones.Persistence;
using Brasserio.Features.Objectives.Persistence;
using Brasserio.Features.Panels;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.Milestones.Installation;

/// <summary>The milestones every room and table builds, the claim model and the gift-box panel.</summary>
public sealed class MilestonesInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Factory<IObjectivePersistence, IAreaUpgradeableComponentsCollectionProvider, IMilestoneModifier, MilestoneModel>();
        bind.Factory<IMilestoneCollectionPersistence, IAreaUpgradeableComponentsCollectionProvider, IMilestoneCollectionProvider, MilestoneCollectionModel>();
        bind.Single(c => new MilestoneClaimPanelView(c.Resolve<PanelCanvas>())).AsImplementedInterfaces().AsSelf();
        bind.Single<MilestoneClaimModel>().AsImplementedInterfaces();
        // Eager because the open request is a plain Subject, which does not replay: a controller
        // made after the first request would miss it.
        bind.Eager<MilestoneClaimPanelController>().AsImplementedInterfaces().AsSelf();
        MilestoneRoutes.Bind(bind);
    }
}
