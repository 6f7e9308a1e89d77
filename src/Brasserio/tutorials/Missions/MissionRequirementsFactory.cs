/*
 * Chooses and creates the watcher for each requirement row. CreateRequirements walks the rows in
 * order and asks IsPerTable which of two paths a row takes. Per-table rows are matched with a
 * table by their position, the others are dispatched by type alone. Rows that ask for something
 * the restaurant lacks fail here with InvalidDataException, during creation. The watchers come
 * back idle, and their SetupSubscriptions must be called before they follow the game.
 */
using Brasserio.Features.Missions.Data;
using Brasserio.Features.Rooms;
using Brasserio.Features.Tables;

namespace Brasserio.Features.Missions;

/// <summary>
/// Turns a mission's requirement rows into their watchers. A dining row of a component level or an upgrade share is
/// about one table: the mission's row i watches table i of the collection, so a mission of k such rows has k
/// watchers, one per table.
/// </summary>
public sealed class MissionRequirementsFactory(
    ITableCollectionProvider tables,
    IRoomCollectionProvider rooms,
    ComponentLevelMissionRequirementModel.Factory componentLevel,
    TableComponentLevelMissionRequirementModel.Factory tableComponentLevel,
    TableCountMissionRequirementModel.Factory tableCount,
    StaffCountMissionRequirementModel.Factory staffCount,
    AreaUnlockedMissionRequirementModel.Factory areaUnlocked,
    ActiveMarketingCampaignMissionRequirementModel.Factory activeMarketingCampaign,
    AdBoostFactorMissionRequirementModel.Factory adBoostFactor,
    AreaCompletePercentageMissionRequirementModel.Factory areaCompletePercentage,
    StarAmountMissionRequirementModel.Factory starAmount) : IMissionRequirementsFactory
{
    /// <summary>
    /// The position i serves both as the result's index and as the table's index, so the order of
    /// the ids matters. It counts all rows of the mission: if row 0 is about an unlocked area and
    /// row 1 is a dining component level, row 1 watches the table at index 1.
    /// </summary>
    public IReadOnlyList<IMissionRequirementModifier> CreateRequirements(int objectiveId, IObjectiveData objectiveData,
        IObjectiveRequirementData objectiveRequirementData)
    {
        var ids = objectiveData.GetRequirementIds(objectiveId);
        var requirements = new IMissionRequirementModifier[ids.Count];
        for (var i = 0; i < ids.Count; i++)
            requirements[i] = IsPerTable(ids[i], objectiveRequirementData)
                ? CreateTableMissionRequirement(objectiveId, i, ids[i], objectiveRequirementData)
                : CreateMissionRequirement(ids[i], objectiveRequirementData);
        return requirements;
    }

    /// <summary>
    /// The "or" belongs to the pattern, so the dining condition applies to both types. A dining row
    /// of another type, such as a table count, is not per table.
    /// </summary>
    public static bool IsPerTable(int requirementId, IObjectiveRequirementData data) =>
        data.GetAreaType(requirementId) == AreaType.Dining
        && data.GetMissionRequirementType(requirementId) is MissionRequirementType.ComponentLevel or MissionRequirementType.AreaCompletePercentage;

    private IMissionRequirementModifier CreateTableMissionRequirement(int objectiveId, int index, int requirementId, IObjectiveRequirementData data)
    {
        // Indexes start at 0 and the message counts from 1: with four tables, index 4 is reported
        // as table 5. The exception type matters, because MissionCollectionModel.Build catches it,
        // logs the mission and goes on with the rest.
        if (index >= tables.All.Count)
            throw new InvalidDataException($"Mission {objectiveId}: its requirement {requirementId} is about table {index + 1}, "
                + $"and the restaurant has {tables.All.Count} at this tier.");
        var table = tables.All[index];
        // IsPerTable lets only two types through, so the second branch is the upgrade share. A
        // type added there needs its own branch here. The table itself serves as the set of
        // components whose share is measured.
        return data.GetMissionRequirementType(requirementId) == MissionRequirementType.ComponentLevel
            ? tableComponentLevel.Create(requirementId, data, table)
            : areaCompletePercentage.Create(requirementId, data, table);
    }

    /// <summary>
    /// Handles the rows not tied to a table. A component level or upgrade share that arrives here
    /// is therefore never about the dining area.
    /// </summary>
    private IMissionRequirementModifier CreateMissionRequirement(int requirementId, IObjectiveRequirementData data)
    {
        var type = data.GetMissionRequirementType(requirementId);
        // The upgrade share uses the same factory as the per-table path, but is given the
        // components of the row's whole area. A new requirement type needs an arm here: the
        // default throws ArgumentOutOfRangeException, which MissionCollectionModel.Build does not
        // catch.
        return type switch
        {
            MissionRequirementType.ComponentLevel => componentLevel.Create(requirementId, data),
            MissionRequirementType.TableCount => tableCount.Create(requirementId, data),
            MissionRequirementType.StaffCount => staffCount.Create(requirementId, data),
            MissionRequirementType.AreaUnlocked => areaUnlocked.Create(requirementId, data),
            MissionRequirementType.ActiveMarketingCampaign => activeMarketingCampaign.Create(requirementId, data),
            MissionRequirementType.AdBoostFactor => adBoostFactor.Create(requirementId, data),
            MissionRequirementType.AreaCompletePercentage =>
                areaCompletePercentage.Create(requirementId, data, rooms.GetAreaUpgradeableComponentsCollectionProvider(data.GetAreaType(requirementId))),
            MissionRequirementType.StarAmount => starAmount.Create(requirementId, data),
            _ => throw new ArgumentOutOfRangeException("requirementType", type, null),
        };
    }
}
