/*
 * Registers what the mission feature needs in a restaurant's scope, from the requirement factories
 * up to the panels and the HUD button. The pieces build on each other: requirement and mission
 * factories serve the two collections, and each selection model takes its collection and decides
 * which mission's pop-up is due. The start routes are bound last and work on these same services.
 */
using Brasserio.Services.StartRoutes;
using Brasserio.Features.Missions.Views;
using Brasserio.Features.Panels;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.Missions.Installation;

/// <summary>
/// The missions and star missions of a regular restaurant: the requirement watchers, the missions, the two selections
/// (tutorial mode's mission pop-up switches), their pop-ups, the mission panel and the HUD's button to it. Event and
/// chain restaurants have no missions, so nothing is bound there.
/// </summary>
public sealed class MissionsInstaller(bool isRegularRestaurant) : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        // Returning before the first binding also leaves out the start routes, whose callbacks
        // resolve mission services that would not exist.
        if (!isRegularRestaurant) return;
        bind.Single(c => new MissionPopUpPanelView(c.Resolve<PanelCanvas>(), c.Resolve<FrameProvider>())).AsSelf();
        bind.Single(c => new StarMissionPopUpPanelView(c.Resolve<PanelCanvas>(), c.Resolve<FrameProvider>())).AsSelf();
        bind.Single<MissionModel.Services>();
        bind.Single<MissionModel.Factory>();
        // One factory for each kind of requirement: the container supplies what is shared, such as
        // the staff collection, and Create takes the id and data of the single requirement.
        bind.Single<ComponentLevelMissionRequirementModel.Factory>();
        bind.Single<TableComponentLevelMissionRequirementModel.Factory>();
        bind.Single<TableCountMissionRequirementModel.Factory>();
        bind.Single<StaffCountMissionRequirementModel.Factory>();
        bind.Single<AreaUnlockedMissionRequirementModel.Factory>();
        bind.Single<ActiveMarketingCampaignMissionRequirementModel.Factory>();
        bind.Single<AdBoostFactorMissionRequirementModel.Factory>();
        bind.Single<AreaCompletePercentageMissionRequirementModel.Factory>();
        bind.Single<StarAmountMissionRequirementModel.Factory>();
        bind.Single<MissionRequirementsFactory>().As<IMissionRequirementsFactory>();
        bind.Single<MissionCollectionModel>().As<IMissionCollectionProvider>();
        bind.Single<StarMissionCollectionModel>().As<IStarMissionCollectionProvider>();
        // Both selection models are also bound as IMissionPopUpModifier, so switching off all
        // mission pop-ups means reaching both.
        bind.Single<MissionSelectionModel>().As<IMissionSelectionProvider>().As<IMissionSelectionModifier>().As<IMissionPopUpModifier>();
        bind.Single<StarMissionSelectionModel>().As<IStarMissionSelectionProvider>().As<IStarMissionSelectionModifier>().As<IMissionPopUpModifier>();
        bind.Eager<MissionPopUpPanelController>();
        bind.Eager<StarMissionPopUpPanelController>();
        bind.Single(c => new MissionPanelView(c.Resolve<PanelCanvas>())).AsSelf();
        bind.Single<MissionImages>();
        bind.Single<MissionFocus>().As<IMissionFocus>();
        bind.Eager<MissionPanelController>();
        bind.Single<MissionHudButtonController.Factory>().As<IFactory<MissionHudButtonView, MissionHudButtonController>>();
        bind.Single<MissionHudButtonWidget>();
        // The routes resolve their services only when one is run, not while binding.
        MissionRoutes.Bind(bind);
    }
}
