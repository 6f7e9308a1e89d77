/*
 * Names the kinds of requirement, by which MissionRequirementsFactory picks each row's watcher.
 */
namespace Brasserio.Features.Missions;

public enum MissionRequirementType
{
    ComponentLevel = 0,
    TableCount = 1,
    StaffCount = 2,
    AreaUnlocked = 3,
    ActiveMarketingCampaign = 4,
    AdBoostFactor = 5,
    AreaCompletePercentage = 6,
    StarAmount = 7,
}
