using Autofac;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Missions.Installation;

/// <summary>
/// The missions of a regular restaurant: the requirement watchers and the factory that builds a mission's. Event and
/// chain restaurants have no missions, so nothing is bound there.
/// </summary>
public sealed class MissionsInstaller(bool isRegularRestaurant) : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        if (!isRegularRestaurant) return;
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
    }
}
